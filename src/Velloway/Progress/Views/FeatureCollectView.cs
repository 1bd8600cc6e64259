using Velloway.Progress.Player;

namespace Velloway.Progress.Views;

/// <summary>Marks where collected features of one type fly to, such as the wand button for wands.</summary>
public sealed class FeatureCollectView : Component
{
    public FeatureType Target { get; set; }

    /// <summary>The first marker of that type in the scene.</summary>
    public static FeatureCollectView? Find(FeatureType type, bool includeInactive = false) =>
        Scene.FindAll<FeatureCollectView>(includeInactive).FirstOrDefault(view => view.Target == type);
}
