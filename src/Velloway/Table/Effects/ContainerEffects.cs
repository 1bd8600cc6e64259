using Velloway.Table.Cards;

namespace Velloway.Table.Effects;

/// <summary>The effects that a pile holder shows over its cards: for a foundation, the experience it gives or takes.</summary>
public sealed class ContainerEffects : Component
{
    public CardExperience CardExperienceEffect { get; private set; } = null!;

    /// <summary>The holder's effects, made on first use.</summary>
    public static ContainerEffects Of(CardItem holder) => holder.Node.Get<ContainerEffects>() ?? holder.Node.Add(new ContainerEffects());

    /// <summary>Draws the effects over the pile; a card put on an empty pile is drawn over what came before it.</summary>
    public void BringToFront() => CardExperienceEffect.Node.BringToFront();

    /// <summary>The fly-out over the holder, drawn over the cards that it holds now.</summary>
    public void ShowExperience(int value)
    {
        BringToFront();
        CardExperienceEffect.ShowAnimation(value);
    }

    protected override void OnCreate() => CardExperienceEffect = Node.AddChild(CardExperience.Build());
}
