/*
 * Checks the message buses, where handlers are registered under a name and run when that name is
 * broadcast. Handlers write to the static Heard list, and the tests compare its order. The tests
 * expect that list and the listener tables to start empty, which is why they run inside
 * Isolated.Run.
 */
namespace Harrowdeep.Game.Tests.Framework.Messages;

public class MsgerTests
{
    private static readonly List<string> Heard = [];

    private sealed class Listener(string id)
    {
        public void OnPing() => Heard.Add(id);

        /// <summary>
        /// Records its id before it unregisters, so the call is visible even though it is the last
        /// one.
        /// </summary>
        public void RemoveSelf()
        {
            Heard.Add(id);
            Msger.RemoveListener("ping", RemoveSelf);
        }
    }

    [Fact]
    public void Handlers_run_in_registration_order_and_a_payload_picks_the_one_argument_chain() =>
        Isolated.Run(static () =>
        {
            var a = new Listener("a");
            var b = new Listener("b");
            Msger.AddListener("ping", a.OnPing);
            Msger.AddListener("ping", b.OnPing);
            Msger.AddListener("ping", a.OnPing);
            Msger.AddListener("ping", (object o) => Heard.Add("arg:" + o));
            // The leak check counts registrations of both kinds, repeats included.
            Assert.Equal(4, Msger.ListenerCount);

            Msger.Broadcast("ping");
            Assert.Equal(["a", "b", "a"], Heard);

            Heard.Clear();
            // The payload false is still an argument, so the handlers without one stay silent.
            Msger.Broadcast("ping", false);
            Assert.Equal(["arg:False"], Heard);

            // Removing a handler built afresh removes one registration of it.
            Heard.Clear();
            // Two method group delegates are equal when target and method match, so a fresh one
            // finds the old. The last match goes: a, b, a becomes a, b.
            Msger.RemoveListener("ping", a.OnPing);
            Assert.Equal(3, Msger.ListenerCount);
            Msger.Broadcast("ping");
            Assert.Equal(["a", "b"], Heard);

            // Removing from or broadcasting to a name without handlers does nothing.
            Msger.RemoveListener("never", a.OnPing);
            Msger.Broadcast("never");
        });

    [Fact]
    public void Changes_made_during_a_broadcast_take_effect_from_the_next_one() =>
        Isolated.Run(static () =>
        {
            var self = new Listener("self");
            var late = new Listener("late");
            var b = new Listener("b");
            Msger.AddListener("ping", self.RemoveSelf);
            Msger.AddListener("ping", () => Msger.RemoveListener("ping", b.OnPing));
            Msger.AddListener("ping", () => Msger.AddListener("ping", late.OnPing));
            Msger.AddListener("ping", b.OnPing);

            // The running broadcast keeps the chain it started with: b is still heard although
            // removed, and late is not yet. The next one runs without self and b and hears late
            // once, though another registration of it is added meanwhile.
            Msger.Broadcast("ping");
            Assert.Equal(["self", "b"], Heard);

            Heard.Clear();
            Msger.Broadcast("ping");
            Assert.Equal(["late"], Heard);
        });

    [Fact]
    public void A_throwing_handler_ends_the_broadcast_and_reaches_the_sender() =>
        Isolated.Run(static () =>
        {
            var b = new Listener("b");
            Msger.AddListener("ping", () => throw new InvalidOperationException("boom"));
            Msger.AddListener("ping", b.OnPing);
            Assert.Throws<InvalidOperationException>(() => Msger.Broadcast("ping"));
            // The handler after the throwing one did not run.
            Assert.Empty(Heard);
            Assert.Throws<ArgumentNullException>(() => Msger.Broadcast(null!));
        });

    [Fact]
    public void The_typed_buses_keep_their_own_tables_and_refuse_a_chain_of_other_types() =>
        Isolated.Run(static () =>
        {
            Messenger<int, string>.AddListener("pair", (n, s) => Heard.Add(s + n));
            Messenger<int, string>.Invoke("pair", 1, "x");
            Msger.Broadcast("pair");
            Assert.Equal(["x1"], Heard);
            // The name leads to the chain registered for int and string, and a bus of other types
            // fails on the cast instead of skipping it silently.
            Assert.Throws<InvalidCastException>(() => Messenger<string, int>.Invoke("pair", "y", 2));
        });
}
