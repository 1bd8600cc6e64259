using Velloway.Table.Hud;

namespace Velloway.Ui.Settings;

/// <summary>
/// A quick way to the skins from the table: a sheet at the foot of the screen with the three previews, revealed from the
/// bottom up. A tap on the table above it closes it.
/// </summary>
public sealed class ThemePopupWindow : PopUpWindow
{
    const float AboveHud = HudTemplate.BottomStrip + Theme.Gap;

    readonly List<SettingsItemSkin> skins = [];
    Button closeButton = null!;
    Button stageHitButton = null!;
    Mask mask = null!;

    public static Node Build()
    {
        var window = new ThemePopupWindow();
        var title = Text.Heading("Theme").Aligned(Anchor.Left);
        var close = Buttons.Close(null);
        var sheet = Column(
                Row(title.Node.Grow(), close).Tall(Theme.IconButtonSize).Named("Heading"),
                SkinTiles.Row(window.skins, window.Open),
                Text.Caption("Choose a table, card faces or card backs.").Named("Hint"))
            .Padded(Insets.All(Theme.PanelPadding)).Spaced(Theme.Gap).Named("Sheet").NoWiderThan(Theme.DialogWidth)
            .Carrying(new Box(Theme.Panel, Theme.PanelRadius) { Shadow = Theme.PanelShadow });
        var hit = new Node("Felt").Fill().Solid();
        // The sheet stands on the HUD's strip at the foot of the table, so that the buttons there stay in view.
        var holder = Column(Spacer(), sheet).Padded(Insets.All(Theme.ScreenMargin) with { Bottom = AboveHud }).Named("Holder").Fill();
        var root = new Node(nameof(ThemePopupWindow)).Fill().With(hit, holder).Carrying(new Mask(), window);
        (window.closeButton, window.stageHitButton) = (close.Get<Button>()!, new Button());
        hit.Add(window.stageHitButton);
        window.mask = root.Get<Mask>()!;
        return root;
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += Close;
        stageHitButton.Clicked += Close;
        SkinTiles.Load(skins);
    }

    protected override void OnDestroy()
    {
        closeButton.Clicked -= Close;
        stageHitButton.Clicked -= Close;
    }


    public override Tween? ShowAnimation() => Slide.In(this, Reveal);

    public override Tween? HideAnimation() => Slide.Out(this, Reveal);

    // The top inset shrinks to nothing, so the sheet shows from the bottom up as the whole fades in.
    void Reveal(float t)
    {
        mask.Insets = mask.Insets with { Top = Node.Height * Node.Scale.Y * (1 - t) };
        Node.Opacity = t;
    }

    void Open(SettingsItemSkin tile)
    {
        Close();
        Manager.Show<SettingsSkinWindow>(new SettingsSkinWindowSettings(tile.Tab));
    }
}
