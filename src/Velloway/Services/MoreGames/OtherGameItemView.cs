/*
 * Build assembles an empty row and returns the view with its label, picture and button exposed;
 * the caller then fills them in, attaches the click handler and places the view's node in a list.
 */
namespace Velloway.Services.MoreGames;

/// <summary>One game in the cross-promotion list: its picture and name, the whole row a button.</summary>
public sealed class OtherGameItemView : Component
{
    const float RowHeight = 180;
    /// <summary>
    /// Leaves 36 units of the row's 180 for the space above and below the picture.
    /// </summary>
    const float PictureSize = 144;

    public Label DisplayName { get; private init; } = null!;

    public Picture Image { get; private init; } = null!;

    public Button Button { get; private init; } = null!;

    public static OtherGameItemView Build()
    {
        var name = new Label("") { Font = Font.Bold, FontSize = Theme.HeadingSize, Wraps = true, Align = Anchor.Left }.Tinted(Theme.PanelText);
        var picture = new Picture();
        var button = new Button();
        var row = Row(new Node("Picture").Sized(PictureSize).Carrying(picture, new Mask { Radius = Theme.Gap }), name.Named("Name").Grow())
            .Spaced(Theme.Gap).Padded(Insets.Symmetric(Theme.Gap, Theme.Gap / 2)).Tall(RowHeight)
            .Carrying(new Box(Theme.Card, Theme.Gap) { Outline = Theme.Rule, OutlineWidth = 3 }, button);
        var view = new OtherGameItemView { DisplayName = name, Image = picture, Button = button };
        // Adding the view to the row makes its Node the whole row, so destroying that node removes
        // the entire entry.
        row.Node.Add(view);
        return view;
    }
}
