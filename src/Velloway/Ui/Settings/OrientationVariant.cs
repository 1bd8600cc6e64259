using Velloway.Foundation.Settings;

namespace Velloway.Ui.Settings;

/// <summary>One choice of the orientation row: what it looks like, what chooses it, and which orientation it is.</summary>
public sealed record OrientationVariant(Node Image, Button Button, GameSettings.OrientationType Type);
