namespace Velloway.Goals.Journey.Strip;

/// <summary>
/// A coin that turns about its upright axis. New content is drawn only on the side that is turning towards the viewer, so
/// a flip shows the old face going and the new one coming; a glint slides across it as it turns.
/// </summary>
public sealed class JourneyCoin : Component
{
    const float Tiny = 1e-15f;
    const float GlintTurn = 45;

    Side lastSide;

    public enum Side
    {
        None = 0,
        Front = 1,
        Back = 2,
    }

    public CoinSide CoinSide { get; init; } = null!;

    public Node Bling { get; init; } = null!;

    public float BlingSize { get; init; } = 3;

    public float CoinRadius { get; init; } = 37.5f;

    public Vector3 CameraView { get; init; } = Vector3.UnitZ;

    public CoinStateInfo CurrentInfo { get; private set; }

    public bool HasNewData { get; private set; }

    public Side CurrentSide => Vector3.Dot(Forward, CameraView) > 0 ? Side.Front : Side.Back;

    Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Node.ScreenRotation);

    /// <summary>Keeps what to show; only a different level or state counts as new.</summary>
    public void SetInfo(CoinStateInfo info)
    {
        if (info != CurrentInfo)
            HasNewData = true;
        CurrentInfo = info;
    }

    /// <summary>Turns the face to the viewer on that side, and draws the new content on it.</summary>
    public void RefreshSide(Side side)
    {
        CoinSide.Node.Rotation = side == Side.Back ? new(0, 180, 0) : Vector3.Zero;
        if (!HasNewData)
            return;
        CoinSide.SetState(CurrentInfo);
        HasNewData = false;
    }

    public void RedrawCoin()
    {
        lastSide = CurrentSide;
        RefreshSide(lastSide);
    }

    protected override void OnFrame()
    {
        if (CurrentSide != lastSide)
            RedrawCoin();
        PlaceBling();
    }

    void PlaceBling()
    {
        var (forward, camera) = (Forward, CameraView);
        float theta = forward.Length() < Tiny || camera.Length() < Tiny
            ? 0
            : MathF.Acos(Math.Clamp(Vector3.Dot(forward, camera) / (forward.Length() * camera.Length()), -1, 1)) * 180 / MathF.PI;
        float radians = theta * MathF.PI / 180;
        float along = theta == 0 ? 0 : MathF.Cos(radians) / MathF.Sin(radians);
        // Flat on screen there is no depth: the glint's depth becomes a slide across the coin's face.
        Bling.Offset = new(Math.Clamp(along, -1, 1) * CoinRadius, 0);
        Bling.Scale = new(BlingSize * MathF.Sin(radians));
        Bling.Angle = theta + GlintTurn;
    }
}
