/*
 * Covers small helpers that share no state: easing, JSON arrays, listing constants, adding
 * listeners, alpha and animation length. Each test stands alone, and only the one on alpha needs a
 * game, because its boxes hang in a scene. The two key classes at the end are sample input for the
 * listing of constants.
 */
namespace Velloway.Tests.Foundation;

public class GeneralHelperTests
{
    /// <summary>
    /// At 0.5 the ease in is 0.5³ = 0.125 and the ease out is its mirror, 1 - 0.5³ = 0.875.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.5f, 0.125f, 0.875f)]
    [InlineData(1f, 1f, 1f)]
    public void The_cubic_easings_start_slow_or_end_slow(float t, float easedIn, float easedOut)
    {
        Assert.Equal(easedIn, Utilities.EaseIn(t), 1e-6f);
        Assert.Equal(easedOut, Utilities.EaseOut(t), 1e-6f);
    }

    [Fact]
    public void An_array_is_stored_as_the_one_member_of_an_object()
    {
        Assert.Equal("""{"private_ad":[3,1,2]}""", JsonHelperUtils.ToJson([3, 1, 2]));
        Assert.Equal([9999, 0], JsonHelperUtils.FromJson<int>("""{"private_ad":[9999,0]}""")!);
        Assert.Equal(["a", "b"], JsonHelperUtils.FromJson<string>(JsonHelperUtils.ToJson(new[] { "a", "b" }))!);
    }

    [Fact]
    public void The_constants_of_a_type_are_listed_in_order_inherited_ones_included()
    {
        // The type's own constants come first, then the inherited one. The int, the private
        // constant, the static field and the property are left out.
        Assert.Equal(["Sound", "Eureka", "Orientation"], typeof(Keys).GetAllPublicConstantValues<string>());
        Assert.Equal([7], typeof(Keys).GetAllPublicConstantValues<int>());
    }

    [Fact]
    public void A_listener_added_safely_is_there_once()
    {
        int heard = 0;
        Action? heardOnce = () => heard++;
        Action? changed = null;

        // Passed by ref because adding to a delegate makes a new one, which the helper has to
        // store back. The repeated listener and the null are both ignored.
        EventExtensions.AddListenerSafe(ref changed, heardOnce);
        EventExtensions.AddListenerSafe(ref changed, heardOnce);
        EventExtensions.AddListenerSafe(ref changed, null);
        changed?.Invoke();

        Assert.Equal(1, heard);
    }

    [Fact]
    public void Alpha_reaches_the_graphics_below_down_to_the_depth_asked()
    {
        using var game = Game.Blank();
        Box parent = new(Color.White), child = new(new Color(0.5f, 0.2f, 0.1f)), grandchild = new(Color.White);
        Scene.Add(parent);
        parent.Node.AddChild(child);
        child.Node.AddChild(grandchild);

        // 1.5 is held to 1, the top of the range.
        parent.SetAlpha(1.5f);
        Assert.Equal((1f, 1f), (parent.Alpha, child.Alpha));

        // Depth 1 reaches the child but not the grandchild, which keeps its alpha of 1. The
        // child's red, green and blue stay as they were.
        parent.SetAlpha(0.25f, innerElementsDepth: 1);
        Assert.Equal((0.25f, 0.25f, 1f), (parent.Alpha, child.Alpha, grandchild.Alpha));
        Assert.Equal(new Color(0.5f, 0.2f, 0.1f, 0.25f), child.Color);
    }

    [Fact]
    public void An_animation_lasts_until_its_last_key_and_needs_two()
    {
        // The length is the time of the last key, 0.8. A single key spans no time and gives NaN,
        // not 0 or its own 0.5.
        Assert.Equal(0.8f, new Curve(new(0, 0), new(0.3f, 1), new(0.8f, 0)).GetAnimationTime());
        Assert.True(float.IsNaN(new Curve(new Curve.Key(0.5f, 1)).GetAnimationTime()));
    }

    public class BaseKeys
    {
        public const string Orientation = "Orientation";
    }

    public sealed class Keys : BaseKeys
    {
        public const string Sound = "Sound";
        public const int Speed = 7;
        public const string Eureka = "Eureka";
        public static readonly string NotConstant = "Not constant";
        const string Hidden = "Hidden";

        public static string Secret => Hidden;
    }
}
