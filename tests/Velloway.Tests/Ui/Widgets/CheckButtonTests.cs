/*
 * Checks that check buttons under one parent act as a group in which checking one unchecks the
 * rest. Group builds the row and records each OnCheck by its index, and the tests compare that
 * record with the pictures shown.
 */
using Velloway.Ui.Widgets;

namespace Velloway.Tests.Ui.Widgets;

public class CheckButtonTests
{
    [Fact]
    public void Checking_one_of_a_group_unchecks_the_others_and_is_announced_once()
    {
        using var game = Game.Blank();
        var (buttons, checks) = Group(3, startChecked: 0);

        game.Click(buttons[2].Node);

        Assert.Equal([false, false, true], buttons.Select(button => button.IsChecked));
        Assert.Equal([false, false, true], buttons.Select(button => button.StateChecked.Active));
        Assert.Equal([true, true, false], buttons.Select(button => button.StateUnchecked.Active));
        // Only the newly checked button speaks; the one that lost its check adds nothing.
        Assert.Equal(["2"], checks);
    }

    [Fact]
    public void The_starting_state_is_shown_without_being_announced_and_a_second_check_changes_nothing()
    {
        using var game = Game.Blank();
        var (buttons, checks) = Group(2, startChecked: 1);

        Assert.Equal([false, true], buttons.Select(button => button.StateChecked.Active));
        buttons[1].IsChecked = true;
        // The list is empty only if both the start and the repeated check were silent.
        Assert.Empty(checks);
    }

    static (List<CheckButton> Buttons, List<string> Checks) Group(int count, int startChecked)
    {
        List<string> checks = [];
        var row = Scene.Add(new Node("Tabs"));
        var buttons = Enumerable.Range(0, count).Select(index =>
        {
            var (off, on, button) = (new Node("Off"), new Node("On"), new Button());
            var check = new CheckButton { StateUnchecked = off, StateChecked = on, Button = button, IsActiveOnStart = index == startChecked };
            // Subscribed before the first step, so an announcement made at the start would be
            // caught.
            check.OnCheck += () => checks.Add($"{index}");
            // Tabs 100 wide stand 120 apart, at -120, 0 and 120 for three, so a click meets just
            // one.
            row.AddChild(new Node($"Tab {index}").Sized(100).Carrying(button, check).With(off, on)).Position = new(120 * index - 120, 0);
            return check;
        }).ToList();
        Runtime.Current.Step();
        return (buttons, checks);
    }
}
