/*
 * Checks how a passenger's animation state and the Animator below its node keep in step. Passenger
 * builds a bare test figure in the active scene, and the test drives it through Play with a
 * machine, without one, and after disposal.
 */
using Tambor.Art;

namespace Tambor.Tests.MainGame.Level;

public sealed class PeopleAnimatorTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the player opened here belongs
    /// to one test and is closed by Dispose.
    /// </summary>
    readonly Player game = Headless.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_passenger_plays_its_states_on_the_machine_below_it_and_one_without_a_machine_logs_and_keeps_its_state()
    {
        var body = new Node("Body");
        var dancer = Passenger(new Node("Figure", body, new Animator()
            .State(Persons.Idle, body, _ => default).State(Persons.Run, body, _ => default)));
        var statue = Passenger(new Node("Statue"));
        var animator = dancer.Node.FindBelow<Animator>()!;

        Assert.Equal(E_PeopleState.Idle, dancer.Anim.State);
        dancer.Anim.Play(E_PeopleState.Run);
        Assert.Equal((E_PeopleState.Run, Persons.Run), (dancer.Anim.State, animator.Current));

        // With no machine to play on, the state must not run ahead: it stays Idle and the failure
        // is logged with the node's name.
        statue.Anim.Play(E_PeopleState.Run);
        Assert.Equal(E_PeopleState.Idle, statue.Anim.State);
        Assert.Contains(game.Log.Lines, line => line.StartsWith("播放动画失败！[target -> Statue : Run", StringComparison.Ordinal));

        // Playing after disposal changes neither the state nor the machine, so both still say Run.
        dancer.Dispose();
        dancer.Anim.Play(E_PeopleState.Idle);
        Assert.Equal((E_PeopleState.Run, Persons.Run), (dancer.Anim.State, animator.Current));
    }

    Figure Passenger(Node figure)
    {
        var people = new Figure();
        // The figure is attached to its node and the node to the scene before Instantiate runs.
        Scenes.Active.Add(figure.With(people));
        people.Instantiate();
        return people;
    }

    /// <summary>A passenger that stands where it is put.</summary>
    sealed class Figure() : People(moveSpeed: 1)
    {
        public override bool HasSeat => false;

        public PeopleAnimator Anim => anim;

        public override void Move()
        {
        }

        public override void Leave()
        {
        }

        protected override void OnSetLeaveTarget(Car target)
        {
        }

        protected override void OnInit()
        {
        }

        protected override void OnDispose()
        {
        }
    }
}
