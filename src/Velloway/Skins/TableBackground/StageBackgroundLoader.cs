using Velloway.Skins.Catalog;

namespace Velloway.Skins.TableBackground;

/// <summary>Places an animated background from its own library on request, switching the table's picture off meanwhile.</summary>
public sealed class StageBackgroundLoader : Component
{
    /// <summary>A catalog key, and the address of the animated scene that it stands for.</summary>
    public sealed record LibraryItem(string Key, string Address);

    /// <summary>What is switched off while an animated background is shown.</summary>
    public required Node MainCamera { get; init; }

    public required Picture CanvasBackground { get; init; }

    public IReadOnlyList<LibraryItem> Library { get; init; } = [];

    public string? ActiveBackgroundKey { get; private set; }

    public Node? ActiveBackground { get; private set; }

    public void LoadSkin(SkinItem? skin)
    {
        if (skin is null || skin.Origin == ActiveBackgroundKey)
            return;
        try
        {
            if (!string.IsNullOrEmpty(ActiveBackgroundKey))
                Unload();
            ActiveBackgroundKey = skin.Origin;
            var entry = Library.FirstOrDefault(item => item.Key == skin.Key)
                ?? throw new KeyNotFoundException($"No animated background is listed for {skin.Key}.");
            Assets.Load<Template>(entry.Address).Then(template =>
            {
                if (template is null)
                    Log.Error($"Cannot load the animated background {skin.Key}.");
                else
                    OnLoadBackgroundComplete(template);
            });
        }
        catch (Exception)
        {
            Log.Error("error loading background " + (skin.Key ?? "null"));
        }
    }

    public void OnLoadBackgroundComplete(Template template)
    {
        ActiveBackground = Node.AddChild(template());
        MainCamera.Active = false;
        CanvasBackground.Enabled = false;
    }

    public void Unload()
    {
        if (ActiveBackground is null)
            return;
        MainCamera.Active = true;
        CanvasBackground.Enabled = true;
        ActiveBackground.Destroy();
        (ActiveBackgroundKey, ActiveBackground) = (null, null);
    }
}
