namespace Velloway.Foundation.Signals;

public class Signal;

/// <summary>The play scene has loaded.</summary>
public sealed class OnLoadGameSceneSignal : Signal;

/// <summary>A background picture has been put on the table.</summary>
public sealed class OnSetBackgroundSignal : Signal;

/// <summary>The play scene and its background are both there.</summary>
public sealed class OnReadyToPlaySignal : Signal;

/// <summary>A won deal's window and dance are over.</summary>
public sealed class GameOverSignal;
