using Velloway.Foundation.Settings;
using Velloway.Harness;
using Velloway.Skins.Catalog;
using Velloway.Skins.FishTank;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>The fish tank alone, and under a game in play, a few seconds after it was chosen so that fish have swum in.</summary>
static class FishTankShots
{
    const float Swimming = 4;

    public static IEnumerable<Shot> All =>
    [
        new("fish-tank", game =>
        {
            Scene.Add(FishTankTemplate.Build());
            game.Wait(Swimming);
        }) { IsInMotion = true },
        new("fish-tank-table", OnTable),
        // Kept upright in a window made wide, the table stands in the middle and the tank fills the margins beside it.
        new("fish-tank-table-upright", game =>
        {
            game.Device.WindowSize = new(Screen.Size.Y * 16 / 9, Screen.Size.Y);
            OnTable(game);
        }) { Options = new() { Orientation = GameSettings.OrientationType.Portrait } },
    ];

    static void OnTable(Game game)
    {
        GameSettings.Instance.SkinSelect(SkinGroup.Background, "fish_tank");
        game.Wait(Swimming);
    }
}
