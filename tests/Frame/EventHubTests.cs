/*
 * Checks the order, removal, ownership and argument types of listeners on an event hub. Listeners
 * A and B append their letters to the shared calls list, so the text of that list shows who ran
 * and when.
 */
namespace Tambor.Tests.Frame;

public class EventHubTests
{
    readonly EventHub<E_Event> hub = new();
    readonly List<string> calls = [];

    [Fact]
    public void Listeners_run_in_order_and_a_removal_takes_the_latest_equal_one()
    {
        foreach (var listener in new Action[] { A, B, A }) hub.AddEventListener(E_Event.GameWin, listener);
        hub.EventTrigger(E_Event.GameWin);
        hub.RemoveEventListener(E_Event.GameWin, A);
        // B was not added to this event, so the removal does nothing. The first raise gives ABA
        // and the second AB; had the earlier A gone instead, the second would give BA.
        hub.RemoveEventListener(E_Event.GameLose, B);
        hub.EventTrigger(E_Event.GameWin);
        hub.EventTrigger(E_Event.GameLose);
        Assert.Equal("ABAAB", string.Concat(calls));
    }

    [Fact]
    public void Changes_made_during_a_raise_count_from_the_next_raise()
    {
        hub.AddEventListener(E_Event.GameWin, SwapAForB);
        hub.AddEventListener(E_Event.GameWin, A);
        // This raise still runs A, though it was removed a moment before, and leaves the new B for
        // the next one.
        hub.EventTrigger(E_Event.GameWin);
        hub.EventTrigger(E_Event.GameWin);
        Assert.Equal(["A", "B"], calls);

        void SwapAForB()
        {
            hub.RemoveEventListener(E_Event.GameWin, SwapAForB);
            hub.RemoveEventListener(E_Event.GameWin, A);
            hub.AddEventListener(E_Event.GameWin, B);
        }
    }

    [Fact]
    public void A_listener_is_never_called_once_its_owner_has_ended_even_in_the_same_raise()
    {
        var owner = new Lifetime();
        hub.AddEventListener(E_Event.GameWin, owner.End);
        hub.AddEventListener(E_Event.GameWin, A, owner);
        Assert.Equal(2, hub.ListenerCount);
        // The first listener ends the owner, and A is skipped at once, unlike a listener removed
        // during a raise. The ending listener has no owner and stays, so one remains.
        hub.EventTrigger(E_Event.GameWin);
        Assert.Empty(calls);
        Assert.Equal(1, hub.ListenerCount);
    }

    [Fact]
    public void An_event_keeps_its_argument_types_until_the_hub_is_cleared()
    {
        Action<bool, string> listener = (enter, name) => calls.Add($"{enter} {name}");
        hub.AddEventListener(E_Event.Enum_EnterSubGame, listener);
        hub.EventTrigger(E_Event.Enum_EnterSubGame, true, "nuts");
        // Types must match exactly: a string is an object, yet the call is refused.
        Assert.Throws<InvalidCastException>(() => hub.EventTrigger<bool, object>(E_Event.Enum_EnterSubGame, true, "nuts"));
        hub.RemoveEventListener(E_Event.Enum_EnterSubGame, listener);
        // Even without listeners the event remembers its types, until Clear.
        Assert.Throws<InvalidCastException>(() => hub.AddEventListener(E_Event.Enum_EnterSubGame, A));

        hub.Clear();
        hub.AddEventListener<int, int, int>(E_Event.Enum_EnterSubGame, (a, b, c) => calls.Add($"{a}{b}{c}"));
        hub.EventTrigger(E_Event.Enum_EnterSubGame, 1, 2, 3);
        Assert.Equal(["True nuts", "123"], calls);
    }

    void A() => calls.Add("A");

    void B() => calls.Add("B");
}
