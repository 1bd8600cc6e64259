/*
 * Builds one reward line as a row of emblem, title and quantity tag, and mounts on it a view of
 * the caller's kind, which writes into those labels.
 */
namespace Velloway.Progress.Views;

/// <summary>The look of a reward line: its emblem, its title, and its quantity on a brass tag.</summary>
public static class RewardRows
{
    public static T Create<T>(Sprite emblem, string name) where T : RewardItemView, new()
    {
        var title = Text.Body("").Aligned(Anchor.Left);
        var quantity = new Label("") { Font = Font.Bold, FontSize = Theme.HeadingSize, Wraps = false }.Tinted(Theme.RewardText);
        // The tag is the direct parent of the quantity label, and a view that hides the label's
        // parent relies on that.
        var tag = Row(quantity.Node).Padded(Insets.Symmetric(Theme.Gap, 0)).AtLeast(width: Theme.ButtonMinWidth / 2).Named("Quantity")
            .Carrying(new Box(Theme.Reward, Theme.BadgeRadius) { Sheen = 0.12f });
        var row = Row(new Picture(emblem).Sized(Theme.IconButtonSize), title.Node.Grow(), tag.Tall(Theme.IconButtonSize * 0.7f))
            .Tall(Theme.IconButtonSize).Named(name);
        var view = new T { TitleTextfield = title, QuantityTextfield = quantity };
        // The whole row is the fade group, so emblem, title and tag fade in together.
        view.AlphaGroup = row;
        row.Carrying(view);
        return view;
    }
}
