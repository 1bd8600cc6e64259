using Velloway.Progress.Player;

namespace Velloway.Progress.Rewards;

/// <summary>One line of what a won deal earned: a title, what it grants, and the grant itself.</summary>
public interface IReward
{
    string Title { get; }

    /// <summary>The first feature's type chooses the view that draws the line.</summary>
    List<Feature> Rewards { get; }

    bool HasReward();

    void Claim();
}
