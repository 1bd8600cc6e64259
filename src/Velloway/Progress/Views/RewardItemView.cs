using System.Globalization;
using Velloway.Progress.Rewards;

namespace Velloway.Progress.Views;

/// <summary>
/// One reward line on screen: a title, a quantity and an entrance. The kinds of line differ only in how they write the
/// quantity, or draw something else instead.
/// </summary>
public class RewardItemView : Component
{
    const float EntranceSeconds = 0.7f;
    const float FadeSeconds = 0.5f;
    const float EntranceStretch = 2;

    public Label? TitleTextfield { get; set; }

    public Label? QuantityTextfield { get; set; }

    /// <summary>What fades in with the entrance; none skips the fade.</summary>
    public Node? AlphaGroup { get; set; }

    protected IReward? Model { get; private set; }

    public virtual bool AnimationIsCompleted() => true;

    /// <summary>Shows the line, or hides the view for none. Each feature's quantity is written in turn, so the last one stays.</summary>
    public virtual void SetModel(IReward? model)
    {
        Model = model;
        Node.Active = model is not null;
        if (model is null)
            return;
        SetTitle(model.Title);
        foreach (var feature in model.Rewards)
            SetQuantity(feature.Quantity);
    }

    public virtual void SetTitle(string? title)
    {
        if (title is not null && TitleTextfield is not null)
            TitleTextfield.Text = title;
    }

    public virtual void SetQuantity(int quantity) => SetQuantity(quantity.ToString(CultureInfo.InvariantCulture));

    public virtual void SetQuantity(string? quantity)
    {
        if (quantity is not null && QuantityTextfield is not null)
            QuantityTextfield.Text = quantity;
    }

    /// <summary>Stretches in from twice its width as it fades in.</summary>
    public virtual void ShowAnimation()
    {
        float own = Node.Width;
        Tween.Value(Node, EntranceStretch, 1, EntranceSeconds, stretch => Node.Width = stretch * LineWidth(own)).Eased(Ease.OutCubic);
        if (AlphaGroup is { } group)
            group.FadeTo(1, FadeSeconds).From(0);
    }

    /// <summary>
    /// The width that the column of lines gives a line now. A window turned during the entrance lays the lines out again, and
    /// the width it had at the start would stay.
    /// </summary>
    float LineWidth(float fallback) =>
        Node.Parent is { } lines && lines.Get<Stack>() is { Axis: Axis.Vertical } column ? lines.Rect.Shrink(column.Padding).Size.X : fallback;
}
