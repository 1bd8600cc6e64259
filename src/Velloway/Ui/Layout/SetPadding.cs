/*
 * Offsets each padding edge of the Stack on its node from the insets read once in OnCreate, so
 * repeated calls replace one another instead of adding up, and no setter works before OnCreate has
 * run.
 */
namespace Velloway.Ui.Layout;

/// <summary>Moves the edges of a row's or column's padding away from the values it was built with.</summary>
public sealed class SetPadding : Component
{
    Stack group = null!;
    Insets defaults;

    public void SetLeft(int value) => group.Padding = group.Padding with { Left = defaults.Left + value };

    public void SetRight(int value) => group.Padding = group.Padding with { Right = defaults.Right + value };

    public void SetTop(int value) => group.Padding = group.Padding with { Top = defaults.Top + value };

    public void SetBottom(int value)
    {
        // With a default of 10, SetBottom(5) gives 15; a repeat finds 15 in place and skips the
        // write.
        float bottom = defaults.Bottom + value;
        if (bottom != group.Padding.Bottom)
            group.Padding = group.Padding with { Bottom = bottom };
    }

    protected override void OnCreate()
    {
        group = Node.Get<Stack>() ?? throw new InvalidOperationException($"{nameof(SetPadding)} needs a row or column on its node.");
        defaults = group.Padding;
    }
}
