using Velloway.Foundation.Config;
using Velloway.Services.Analytics;

namespace Velloway.Services.MoreGames;

/// <summary>
/// The maker's other games, from the configuration backend's value of <see cref="ConfigKey"/>. The list is read and parsed
/// away from the frame, at most once a day after a load that found games; a load that found none tries again the next time
/// it is shown.
/// </summary>
public sealed class OtherGamesLoaderView : Component
{
    public const string ConfigKey = "other_games_android";

    const string Tag = "[OtherGamesLoaderView]";

    static readonly TimeSpan ReloadAfter = TimeSpan.FromDays(1);

    readonly List<OtherGameItemView> items = [];
    readonly List<Label> texts = [];
    DateTime lastLoadTime = DateTime.MinValue;
    Routine? loading;

    // Written by the worker: the list first, then the flag, so that the frame never sees the flag without the list.
    OtherGameDataCollection? loaded;
    volatile bool isLoading;

    public enum States
    {
        None = 0,
        Loading = 1,
        Loaded = 2,
    }

    public required Node ItemsContainer { get; init; }

    public required Node StateLoading { get; init; }

    public required Node StateLoaded { get; init; }

    /// <summary>Shown in the loaded state when there is no game to list.</summary>
    public required Node EmptyNote { get; init; }

    public Vector2 ItemsContainerInitialPosition { get; init; }

    public SizeAdjustments AdjustmentsPortrait { get; init; } = new(0, 0, 0, 0, 0, Theme.HeadingSize);

    public SizeAdjustments AdjustmentsLandscape { get; init; } = new(0, 0, 0, 0, 0, Theme.HeadingSize);

    public States State { get; private set; }

    public IReadOnlyList<OtherGameItemView> Items => items;

    protected override void OnEnable()
    {
        if (Clock.UtcNow - lastLoadTime > ReloadAfter && loading is not { IsRunning: true })
            loading = Run(Load());
    }

    protected override void OnDisable()
    {
        loading?.Stop();
        loading = null;
    }

    protected override void OnFrame()
    {
        float size = (Screen.Width > Screen.Height ? AdjustmentsLandscape : AdjustmentsPortrait).TextSize;
        foreach (var text in texts)
        {
            if (text.FontSize != size)
                text.FontSize = size;
        }
    }

    IEnumerable<Wait> Load()
    {
        SetState(States.Loading);
        // The backend's own value, or none: a list cached from an earlier run may name games no longer offered.
        var read = RemoteConfigStore.Instance.BackendReader(ConfigKey);
        (loaded, isLoading) = (null, true);
        Runtime.Current.Device.RunInBackground(() =>
        {
            loaded = Parse(read());
            isLoading = false;
        });
        yield return Wait.While(() => isLoading);

        if (loaded is { Items.Count: > 0 } games)
        {
            Show(games);
            lastLoadTime = Clock.UtcNow;
        }
        SetState(States.Loaded);
        loading = null;
    }

    static OtherGameDataCollection? Parse(string text)
    {
        if (text.Trim().Length == 0)
            return null;
        try
        {
            return OtherGameDataCollection.Parse(text);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            Log.Warning("Can`t parse json str: " + text);
            return null;
        }
    }

    void Show(OtherGameDataCollection games)
    {
        // Views of an earlier load would otherwise stay in the container, unseen and never freed.
        foreach (var old in items)
            old.Node.Destroy();
        items.Clear();
        texts.Clear();
        foreach (var game in games.Items)
        {
            var view = OtherGameItemView.Build();
            ItemsContainer.AddChild(view.Node);
            view.Image.Sprite = game.Image;
            if (game.Image is null && game.HasImage)
                Log.Error($"{Tag} Can`t Decode Image: {game.Name}");
            view.DisplayName.Text = game.Name;
            view.Button.Clicked += () => Open(game);
            items.Add(view);
            texts.Add(view.DisplayName);
        }
        ItemsContainer.Offset += ItemsContainerInitialPosition;
    }

    void SetState(States state)
    {
        State = state;
        StateLoading.Active = state == States.Loading;
        StateLoaded.Active = state == States.Loaded;
        EmptyNote.Active = state == States.Loaded && items.Count == 0;
    }

    /// <summary>Only web addresses are opened: the list comes from outside, and any other scheme runs whatever handles it.</summary>
    static void Open(OtherGameData game)
    {
        if (game.Link.Length == 0)
            return;
        string eventName = "other_game_opened_" + game.Name.Replace(" ", "_", StringComparison.Ordinal);
        Log.Info(eventName);
        GameEventsLogger.LogEvent(eventName);
        if (Uri.TryCreate(game.Link, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            Shell.OpenUrl(url.AbsoluteUri);
        else
            Log.Warning($"{Tag} {game.Name} links to {game.Link}, which is not a web address.");
    }
}
