/*
 * Checks that sounds reach a player only while the switch is on and the player's scene node still
 * lives, by both ways of attaching one. Each run walks a single timeline over two recorders, and
 * the exact lists of calls at the end prove both what got through and what was dropped.
 */
using Tambor.Tools;

namespace Tambor.Tests.Services.Tools;

public class CustomToolsTests
{
    // A game attaches its players through the host's offer, which must pass on what the toolkit passes and no more.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Sounds_pass_only_while_switched_on_and_only_to_the_living_scene(bool throughHost)
    {
        using var player = Headless.Bare();
        var (first, second) = (Place(), Place());
        Attach(first);
        CustomTools.Sound_EFX.Play(1);
        ServiceSwitches.SetSound(true);
        ServiceTools.Effects.Play(2);

        // Sound 3 falls between the two players; were it held back for the next one, second's list
        // would show it.
        first.Node.Destroy();
        CustomTools.Sound_EFX.Play(3);
        Attach(second);
        CustomTools.Sound_EFX.Property.Value = true;

        Assert.Equal(["open True", "play 2"], first.Calls);
        Assert.Equal(["open True"], second.Calls);

        void Attach(Recorder recorder)
        {
            if (throughHost) ServiceTools.Effects.Attach(recorder);
            else CustomTools.InitSound(recorder, bgm: false);
        }
    }

    static Recorder Place() => Scenes.Active.Add(new Node("Sound")).Add(new Recorder());

    sealed class Recorder : Component, ISound.IMono, IServiceSoundPlayer
    {
        public List<string> Calls { get; } = [];

        public bool IsOpen { get => true; set => Calls.Add($"open {value}"); }

        public void Play(int id, bool isLoop) => Calls.Add($"play {id}");

        public void Stop(int id) => Calls.Add($"stop {id}");
    }
}
