namespace Velloway.Ui.Widgets;

/// <summary>
/// A button that stays checked, shown by one of two parts. Check buttons under the same parent form a radio group:
/// checking one unchecks the others.
/// </summary>
public sealed class CheckButton : Component
{
    bool isChecked;
    List<CheckButton>? checkButtonsGroup;

    public required Node StateUnchecked { get; init; }

    public required Node StateChecked { get; init; }

    public Button? Button { get; init; }

    /// <summary>Whether a click on <see cref="Button"/> checks it.</summary>
    public bool CheckOnClick { get; init; } = true;

    /// <summary>The state it starts in, without <see cref="OnCheck"/>.</summary>
    public bool IsActiveOnStart { get; init; }

    /// <summary>Raised when it becomes checked, never when it is unchecked.</summary>
    public event Action? OnCheck;

    public bool IsChecked
    {
        get => isChecked;
        set
        {
            if (value == isChecked)
                return;
            isChecked = value;
            UpdateState();
            if (value)
                OnCheck?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        if (Button is not null && CheckOnClick)
            Button.Clicked += () => IsChecked = true;
    }

    protected override void OnStart()
    {
        isChecked = IsActiveOnStart;
        UpdateState();
    }

    void UpdateState()
    {
        StateUnchecked.Active = !isChecked;
        StateChecked.Active = isChecked;
        if (!isChecked)
            return;
        // The group is whoever was there at the first search; a button added later is not a member.
        checkButtonsGroup ??= [.. Node.Parent?.GetAllBelow<CheckButton>() ?? []];
        foreach (var other in checkButtonsGroup)
        {
            if (other != this)
                other.IsChecked = false;
        }
    }
}
