using Velloway.Events.Gems.Art;
using Velloway.Foundation.Sounds;

namespace Velloway.Events.Gems.Views;

/// <summary>
/// A gem picture: it flies with a trail, glints now and then, flares into the next level and bursts when it is banked. The
/// strip on the table and the heap of the inventory window are made of them.
/// </summary>
public sealed class MergeCollectionFlier : Component
{
    public enum FlyType { Collect = 0, Merge = 1, Defragment = 2 }

    public const float Side = 100;

    /// <summary>How long <see cref="Merge"/> plays.</summary>
    public const float MergeLength = MergeFlightTime + MorphRise + MorphFall;

    const float CollectTime = 1;
    const float MergeFlightTime = 0.25f;
    const float DefragmentTime = 1;
    const float FlareGrowth = 0.5f;
    const float FlareBase = 2;
    const float MorphRise = 0.125f;
    const float MorphFall = 0.25f;
    const float BurstRise = 0.25f;
    const float BurstFall = 0.5f;
    const float BlingTurn = 90;
    const float BlingTime = 2;
    const float BlingHalf = 1;
    const float FirstBlingWithin = 15;
    const float NextBlingAfter = 5;
    // A table left alone must come to rest, so a gem glints a few times and then stays still.
    const int GlintsBeforeRest = 3;

    Picture image = null!;
    Particles trail = null!;
    Node flare = null!;
    Node bling = null!;
    Tween? flyTween, morphTween, mergeTween, blingTween;
    Routine? pendingBling;
    int glints;

    /// <summary>Raised at the end of each flight.</summary>
    public event Action<MergeCollectionFlier>? OnFlyComplete;

    /// <summary>Raised at the end of <see cref="Merge"/>.</summary>
    public event Action<MergeInfo>? OnMergeComplete;

    /// <summary>The gem level shown.</summary>
    public MergeCollectionElement? Element { get; private set; }

    public Picture Image => image;

    /// <summary>Its index among the heap's gems, in the order they were made.</summary>
    public int Id { get; set; }

    public bool IsFlying { get; private set; }

    /// <summary>Its position within its parent's layout.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.Offset;
        set => Node.Offset = value;
    }

    /// <summary>A new gem picture of one level, not yet placed anywhere.</summary>
    public static MergeCollectionFlier Create(MergeCollectionElement? element)
    {
        var image = new Picture { Fit = PictureFit.Contain };
        var trail = new Particles(GemArt.Sparkle)
        {
            Rate = 40,
            Lifetime = (0.3f, 0.6f),
            Speed = (10, 50),
            Width = (14, 30),
            LeavesBehind = true,
            Palette = [Color.White, Color.Hex(0xFFF3B4)],
        };
        var flier = new MergeCollectionFlier();
        var node = new Node("Gem").Sized(Side).With(
            new Node("Flare").Sized(Side).Carrying(new Picture(GemArt.Flare)),
            new Node("Trail").Sized(Side).Carrying(trail).Hidden(),
            new Node("Image").Fill().Carrying(image),
            new Node("Bling").Sized(Side * 0.6f).Carrying(new Picture(GemArt.Sparkle)).Pin(Anchor.Center, Side * 0.2f, Side * 0.2f).Hidden())
            .Carrying(flier);
        node.IgnoresPointer = true;
        (flier.image, flier.trail) = (image, trail);
        (flier.flare, flier.bling) = (node.Children[0], node.Children[3]);
        flier.flare.Scale = Vector2.Zero;
        flier.SetElement(element);
        return flier;
    }

    protected override void OnStart() => pendingBling = RunAfter(Rng.Range(0, FirstBlingWithin), Bling);

    protected override void OnDestroy()
    {
        foreach (var tween in (ReadOnlySpan<Tween?>)[flyTween, morphTween, mergeTween, blingTween])
            tween?.Stop();
        pendingBling?.Stop();
    }

    /// <summary>Shows the level, at its picture's own size.</summary>
    public void SetElement(MergeCollectionElement? element)
    {
        Element = element;
        image.Sprite = element?.Skin;
        image.Node.Active = element?.Skin is not null;
    }

    /// <summary>Counts as the given level from now on, while still showing the one it had.</summary>
    public void TakeLevel(MergeCollectionElement? element) => Element = element;

    /// <summary>Flies into <paramref name="target"/>'s centre, becoming its child, and shrinks to its natural size.</summary>
    public Tween FlyTo(Node target, FlyType flyType)
    {
        IsFlying = true;
        Node.SetParentInPlace(target);
        flyTween?.Stop();
        var (seconds, curve, withTrail) = flyType switch
        {
            FlyType.Collect => (CollectTime, Ease.InBack, true),
            FlyType.Merge => (MergeFlightTime, Ease.InBack, true),
            _ => (DefragmentTime, Ease.InCirc, false),
        };
        trail.Node.Active = withTrail;
        if (withTrail)
            trail.Play();
        var from = Node.Position;
        var move = Tween.Value(this, 0, 1, seconds, t => Node.Position = Vector2.Lerp(from, target.Rect.Center, curve(t)));
        flyTween = Tween.Together(move, this.ScaleTo(1, seconds).Eased(Ease.InCubic)).OnComplete(FlyComplete);
        return flyTween;
    }

    /// <summary>Flares and turns into the given level; 0.375 s.</summary>
    public Tween Morph(MergeCollectionElement element)
    {
        morphTween?.Stop();
        Element = element;
        flare.Scale = Vector2.Zero;
        float size = element.Level * FlareGrowth + FlareBase;
        Sound.Instance?.GemMerge();
        morphTween = new Sequence(this)
            .Then(flare.ScaleTo(size, MorphRise).Eased(Ease.OutCubic))
            .Then(() => SetElement(element))
            .Then(flare.ScaleTo(0, MorphFall).Eased(Ease.InCubic))
            .OnComplete(() => morphTween = null);
        return morphTween;
    }

    /// <summary>Bursts and is gone; 0.75 s.</summary>
    public Tween Disappear()
    {
        flare.Scale = Vector2.Zero;
        float size = (Element?.Level ?? 0) * FlareGrowth + FlareBase;
        return new Sequence(this)
            .Then(flare.ScaleTo(size, BurstRise).Eased(Ease.OutCubic))
            .Then(() => image.Node.Active = false)
            .Then(flare.ScaleTo(0, BurstFall).Eased(Ease.InCubic))
            .OnComplete(Node.Destroy);
    }

    /// <summary>The step's other gems fly into this one, which then becomes the level they make; 0.625 s.</summary>
    public Tween Merge(MergeInfo info)
    {
        mergeTween?.Stop();
        var sequence = new Sequence(this);
        foreach (var flier in info.Fliers)
        {
            flier.OnFlyComplete += arrived => arrived.Node.Destroy();
            flier.FlyTo(Node, FlyType.Merge);
        }
        sequence.Pause(MergeFlightTime);
        if (info.TargetElement is { } made)
            sequence.Then(() => Morph(made)).Pause(MorphRise + MorphFall);
        mergeTween = sequence.OnComplete(() =>
        {
            mergeTween = null;
            OnMergeComplete?.Invoke(info);
        });
        return mergeTween;
    }

    /// <summary>A glint crosses the gem; the next comes some seconds later.</summary>
    public void Bling()
    {
        pendingBling?.Stop();
        blingTween?.Stop();
        bling.Active = true;
        bling.Scale = Vector2.Zero;
        bling.Opacity = 0;
        bling.Angle = 0;
        blingTween = new Sequence(this)
            .At(0, bling.TurnTo(BlingTurn, BlingTime))
            .At(0, bling.ScaleTo(1, BlingHalf).Eased(Ease.OutCirc))
            .At(0, bling.FadeTo(1, BlingHalf).Eased(Ease.OutCirc))
            .At(BlingHalf, bling.ScaleTo(0, BlingHalf).Eased(Ease.InCirc))
            .At(BlingHalf, bling.FadeTo(0, BlingHalf).Eased(Ease.InCirc))
            .OnComplete(() =>
            {
                bling.Active = false;
                if (++glints < GlintsBeforeRest)
                    pendingBling = RunAfter(Rng.Range(NextBlingAfter, FirstBlingWithin), Bling);
            });
    }

    void FlyComplete()
    {
        IsFlying = false;
        flyTween = null;
        trail.Stop();
        OnFlyComplete?.Invoke(this);
        RunAfter(0, () => trail.Node.Active = false);
    }
}
