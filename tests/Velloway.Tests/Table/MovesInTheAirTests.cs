using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velloway.Engine.Resume;
using Velloway.Foundation.Settings;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Tests.Table.Controller;

namespace Velloway.Tests.Table;

public class MovesInTheAirTests
{
    // A brisk hand: the next tap comes while the last card, and quick play's behind it, are still in the air.
    const int FramesBetweenTaps = 20;

    static SolitaireStageViewHelperClass View => SolitaireStageViewHelperClass.Instance!;

    /// <summary>
    /// What a kill at any frame would leave: the table on the disk is never more than the one move made in that frame
    /// behind the table in play, however many cards are still in the air, and a table kept in full is the one in play.
    /// </summary>
    [Fact]
    public void A_kill_at_any_frame_of_brisk_play_takes_back_at_most_one_move()
    {
        using var game = Game.Boot();
        _ = new PlayedDeal(game);
        Injector.Get<SettingsModel>().SetValue(Setting.QuickPlay, true);
        PlayerPrefAPI.Set();
        var player = new PointerPlay(game);
        var logic = StageManager.Instance!.ManagerLogic;
        string preferences = Path.Combine(game.Device.DataFolder, PreferenceStore.FilePath);
        var findings = new List<string>();
        int taps = 0;
        foreach (string move in PlayedDeal.Proof)
        {
            if (StageManager.Instance!.IsRuleApproveAutoComplete())
                break;
            if (PointerPlay.IsDone(move))
                continue;
            if (!TryGesture(move, out var gesture))
            {
                // The pile it goes to is still on its way: a hand waits for it too.
                player.WaitForRest();
                if (PointerPlay.IsDone(move) || !TryGesture(move, out gesture))
                    continue;
            }
            if (gesture.IsTap)
                game.ClickAt(gesture.From);
            else
                player.Drag(gesture);
            taps++;
            for (int frame = 0; frame < FramesBetweenTaps; frame++)
            {
                // The disk holds what the last frame kept: that is what a kill now would leave.
                var (made, table, turning) = (logic.Moves, Snapshot(), View.IsTurningUp);
                game.Step();
                var stored = JObject.Parse(File.ReadAllText(preferences));
                int kept = JObject.Parse(stored.Value<string>(ContinueModeGame.StatusInMatchKey)!).Value<int>("move");
                if (made - kept > 1)
                    findings.Add($"After move {taps} ({move}), frame {frame}: {made} moves made, {kept} kept, {View.Cards.Count(card => card.IsMoving)} cards in the air");
                else if (kept == made && !turning && stored.Value<string>(PlayerPrefAPI.DataInMatchKey) != table)
                    findings.Add($"After move {taps} ({move}), frame {frame}: the table kept after {kept} moves is not the one in play");
            }
        }
        Assert.True(taps > 30, $"Only {taps} moves were played.");
        Assert.Equal("", string.Join('\n', findings.Take(8)));
    }

    static bool TryGesture(string move, out Gesture gesture)
    {
        try
        {
            gesture = PointerPlay.GestureFor(move, prefersTaps: true);
            return true;
        }
        catch (InvalidOperationException)
        {
            gesture = default;
            return false;
        }
    }

    static string Snapshot() => JsonConvert.SerializeObject(View.SaveAllCardInMatch(null, null));
}
