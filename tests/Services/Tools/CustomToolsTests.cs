using Tambor.Tools;

namespace Tambor.Tests.Services.Tools;

public class CustomToolsTests
{
    [Fact]
    public void Sounds_pass_only_while_switched_on_and_only_to_the_living_scene()
    {
        using var player = Headless.Bare();
        var (first, second) = (Place(), Place());
        CustomTools.InitSound(first, bgm: false);
        CustomTools.Sound_EFX.Play(1);
        CustomTools.Sound_EFX.Property.Value = true;
        CustomTools.Sound_EFX.Play(2);

        first.Node.Destroy();
        CustomTools.Sound_EFX.Play(3);
        CustomTools.InitSound(second, bgm: false);
        CustomTools.Sound_EFX.Property.Value = true;

        Assert.Equal(["open True", "play 2"], first.Calls);
        Assert.Equal(["open True"], second.Calls);
    }

    static Recorder Place() => Scenes.Active.Add(new Node("Sound")).Add(new Recorder());

    sealed class Recorder : Component, ISound.IMono
    {
        public List<string> Calls { get; } = [];

        public bool IsOpen { get => true; set => Calls.Add($"open {value}"); }

        public void Play(int id, bool isLoop) => Calls.Add($"play {id}");

        public void Stop(int id) => Calls.Add($"stop {id}");
    }
}
