/*
 * Goes through every CrowdAudio value and checks that it has a clip in the table and that the list
 * for its kind holds that clip at the right index.
 */
using Tambor.ZuzozArOvEdu;

namespace Tambor.Tests.MiniGames.CrowdGrid;

public sealed class CrowdSoundTests
{
    [Fact]
    public void Every_sound_has_its_clip_and_the_switches_find_each_by_its_number()
    {
        foreach (var sound in Enum.GetValues<CrowdAudio>())
        {
            Assert.True(CrowdSounds.Table.Clips.ContainsKey(sound), $"{sound} has no clip");
            var clips = sound == CrowdAudio.BGM ? CrowdSounds.Music : CrowdSounds.Effects;
            // Music has a list of its own and starts at 0; effects are indexed by their enum
            // value.
            var number = sound == CrowdAudio.BGM ? 0 : (int)sound;
            Assert.Equal($"{sound}", clips[number].Name);
        }
    }
}
