namespace Velloway.Ui.Kit;

/// <summary>
/// Every colour, text size, radius and spacing of the interface. Windows take their look from here, never from numbers
/// of their own. Lengths are layout units: a portrait screen is about 1200 across.
/// </summary>
public static class Theme
{
    public static readonly Color Felt = Color.Hex(0x176043);
    public static readonly Color FeltText = Color.Hex(0xFBF6EA);
    public static readonly Color Panel = Color.Hex(0xFBF6EA);
    public static readonly Color PanelText = Color.Hex(0x1E2A32);
    public static readonly Color SecondaryText = Color.Hex(0x55636B);
    public static readonly Color Header = Color.Hex(0x12403A);
    public static readonly Color HeaderText = Color.Hex(0xFBF6EA);
    public static readonly Color MainButton = Color.Hex(0x1F7A4A);
    public static readonly Color MainButtonText = Color.White;
    public static readonly Color Reward = Color.Hex(0xE8B84A);
    public static readonly Color RewardText = Color.Hex(0x1E2A32);
    public static readonly Color Card = Color.Hex(0xFFFDF8);
    public static readonly Color CardRed = Color.Hex(0xC21F2B);
    public static readonly Color CardBlack = Color.Hex(0x1E2A32);
    public static readonly Color Brass = Color.Hex(0xC99A3B);
    public static readonly Color Danger = Color.Hex(0xB0303A);

    /// <summary>A switch that is off, and the unlit dots of a carousel.</summary>
    public static readonly Color SwitchOff = Color.Hex(0xB9B0A0);

    /// <summary>The tray behind a row of tabs.</summary>
    public static readonly Color Tray = Color.Hex(0x1E2A32).WithAlpha(0.07f);

    /// <summary>What lies over the table behind a pop-up.</summary>
    public static readonly Color Dim = Color.Hex(0x06140F).WithAlpha(0.62f);

    /// <summary>The empty part of a bar.</summary>
    public static readonly Color BarTrack = Color.Hex(0x1E2A32).WithAlpha(0.14f);

    /// <summary>The empty part of a bar on a header.</summary>
    public static readonly Color BarTrackOnHeader = Color.Hex(0xFBF6EA).WithAlpha(0.2f);

    /// <summary>A hairline between parts of a panel.</summary>
    public static readonly Color Rule = Color.Hex(0x1E2A32).WithAlpha(0.12f);

    public const float TitleSize = 76;
    public const float HeadingSize = 58;
    public const float BodySize = 48;
    public const float CaptionSize = 38;
    public const float ButtonTextSize = 50;
    public const float FigureSize = 132;

    public const float PanelRadius = 44;
    public const float ButtonRadius = Box.Round;
    public const float BadgeRadius = Box.Round;
    public const float BarRadius = Box.Round;

    public const float Gap = 24;
    public const float WideGap = 48;
    public const float PanelPadding = 56;

    public const float ButtonHeight = 132;
    public const float ButtonMinWidth = 300;
    public const float IconButtonSize = 124;

    /// <summary>The table's own controls, smaller than a window's so that they keep clear of the cards.</summary>
    public const float HudButtonSize = 88;

    /// <summary>The HUD's figures on the felt, and the word over each.</summary>
    public const float HudValueSize = 44;

    public const float HudCaptionSize = 28;

    public const float SwitchWidth = 176;
    public const float SwitchHeight = 96;
    public const float DotSize = 26;
    public const float BarHeight = 44;
    public const float TableRowHeight = 58;
    public const float TableColumnWidth = 168;
    public const float EmblemSize = 220;
    public const float GlyphSize = 56;

    /// <summary>A dialog's panel is never wider than this, however wide the screen.</summary>
    public const float DialogWidth = 1000;

    /// <summary>The widest a dialog gets that sets its parts side by side on a landscape screen.</summary>
    public const float WideDialogWidth = 1900;

    /// <summary>A dialog with a table beside its actions, when the screen is wide.</summary>
    public const float TableDialogWidth = 1560;

    /// <summary>The room kept between a dialog and the screen's edges.</summary>
    public const float ScreenMargin = 48;

    public static readonly Shadow PanelShadow = new(Color.Black.WithAlpha(0.45f), Blur: 28, Drop: 14);
    public static readonly Shadow ButtonShadow = new(Color.Black.WithAlpha(0.3f), Blur: 8, Drop: 6);
    public static readonly Shadow TextOnFeltShadow = new(Color.Black.WithAlpha(0.35f), Blur: 0, Drop: 3);
}
