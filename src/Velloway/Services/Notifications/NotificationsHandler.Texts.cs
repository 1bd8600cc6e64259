/*
 * Holds the default wording for the messages NotificationsHandler schedules. One table feeds the
 * daily messages and the other the monthly ones, through two properties whose initial values point
 * here. ShowNotification copies a table into a working list and removes entries from that copy, so
 * the tables stay whole however many messages are sent.
 */
namespace Velloway.Services.Notifications;

public sealed partial class NotificationsHandler
{
    /// <summary>
    /// Starting from an empty pool, one departure draws 1 + 3 + 15 = 19 daily texts, which these 20
    /// cover without a refill. With fewer than 19 the pool would be filled again mid-series, and a
    /// text could come up twice.
    /// </summary>
    static readonly NotificationArray[] EverydayTexts =
    [
        new("The cards are dealt", "A fresh deal is waiting on the felt. One more game?"),
        new("Your table is ready", "The deck is shuffled and the kettle is on."),
        new("A quiet moment", "Seven piles, four aces, no hurry. Come and play a hand."),
        new("Today's deal", "A new deal has been laid out just for you."),
        new("The aces are waiting", "Four foundations, all empty. Time to fill them."),
        new("A tidy win awaits", "Some deals fall into place in a few minutes. Try yours."),
        new("Back to the card room", "Your seat by the table is still warm."),
        new("One more hand?", "A short game is a fine way to clear the mind."),
        new("The king has moved", "An empty column is waiting for its king."),
        new("A clean sweep", "How quickly can you send every card home today?"),
        new("Daily goals", "Fresh goals are on the board. Can you finish all three?"),
        new("Your winning streak", "Keep the run going with another win today."),
        new("Shuffle up", "A new deal, a new chance. The table is set."),
        new("Time for patience", "A calm game of solitaire is waiting whenever you are."),
        new("The felt is calling", "Lay out a deal and see where the cards lead."),
        new("A fine day for cards", "Settle in for a hand or two of Klondike."),
        new("Keep your eye in", "A quick game keeps your play sharp."),
        new("Hidden cards", "Somewhere under those piles is the card you need."),
        new("Well played yesterday", "Ready to do it again? A new deal is waiting."),
        new("Your deck misses you", "The cards have been lying still. Give them a turn."),
    ];

    /// <summary>
    /// The three monthly reminders draw from these five without a repeat; fewer than three would
    /// force a refill within the same series.
    /// </summary>
    static readonly NotificationArray[] LongLostTexts =
    [
        new("It has been a while", "Your table is just as you left it. Come back for a hand."),
        new("We kept your seat", "Your progress is safe and a fresh deal is ready."),
        new("New things at the table", "Goals, events and new looks have arrived since your last game."),
        new("A warm welcome back", "Pick up where you left off with an easy deal."),
        new("The cards remember you", "Your wins are still on the board. Add another."),
    ];
}
