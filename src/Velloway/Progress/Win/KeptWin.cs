using Newtonsoft.Json;
using Velloway.Engine.Deals;
using Velloway.Goals.Actions;
using Velloway.Progress.Player;

namespace Velloway.Progress.Win;

/// <summary>
/// A win in hand, from the last card until its congratulation window has granted every line. A desktop player often
/// closes the game the moment a deal is won; the next start finds this record and completes the win, once.
/// </summary>
public sealed class KeptWin
{
    public const string Key = "W.KeptWin";

    /// <summary>The mode of the won deal; the deal itself may be gone by the time the win is completed.</summary>
    public SolitaireMode Mode { get; set; }

    public WinGameAction Action { get; set; } = new();

    /// <summary>The win is counted and its lines are built; what remains is to grant <see cref="Unclaimed"/>.</summary>
    public bool Recorded { get; set; }

    /// <summary>The features of each line not granted yet, by the line's place in the window's list.</summary>
    public Dictionary<int, List<Feature>> Unclaimed { get; set; } = [];

    public static KeptWin? Load() => Prefs.GetJson<KeptWin>(Key);

    public static void Clear() => Prefs.Delete(Key);

    public void Save() => Prefs.Set(Key, JsonConvert.SerializeObject(this));

    /// <summary>One line has been granted; the player is saved in the same frame, so the two never disagree.</summary>
    public void Claimed(int line)
    {
        if (!Unclaimed.Remove(line))
            return;
        PlayerHelper.Save(Injector.Get<PlayerModel>());
        Save();
    }
}
