namespace Velloway.Services.MoreGames;

/// <summary>The maker's other games, each opening its page; a kind word when there are none to show.</summary>
public sealed class OtherGamesWindow : PopUpWindow
{
    public const string EmptyText = OtherGamesList.EmptyText;

    public static Node Build() => Dialog.Create<OtherGamesWindow>("More games", window =>
    [
        Text.Caption("Other card games from the makers of Velloway."),
        OtherGamesList.Build(window.Close),
    ], window => window.Close());

    public override Tween? ShowAnimation() => Entrances.DropIn(this);

    public override Tween? HideAnimation() => Exits.DropOut(this);
}
