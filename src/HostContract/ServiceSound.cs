using System.Diagnostics.CodeAnalysis;
using Tambor.Tools;

namespace Tambor;

/// <summary>One of the service kit's two channels, which forwards to the current scene's player only while switched on.</summary>
public readonly struct ServiceSound(bool isMusic)
{
    ISound Channel => isMusic ? CustomTools.Sound_BGM : CustomTools.Sound_EFX;

    /// <summary>Makes the player the channel's own until the next scene's player takes it; each calls it once, when it is created.</summary>
    public void Attach(IServiceSoundPlayer player) => CustomTools.InitSound(new ScenePlayer(player), isMusic);

    public void Play(int id, bool isLoop = false) => Channel.Play(id, isLoop);

    public void Stop(int id) => Channel.Stop(id);

    // The channel outlives scenes, and must neither reach the player of one that has gone nor keep that scene in memory.
    sealed class ScenePlayer : ISound.IMono
    {
        IServiceSoundPlayer? player;

        public ScenePlayer(IServiceSoundPlayer player)
        {
            this.player = player;
            if (player is Component component) component.Life.OnEnd(() => this.player = null);
        }

        [MemberNotNullWhen(false, nameof(player))]
        bool Gone => player is null or Component { IsAlive: false };

        public bool IsOpen
        {
            get => !Gone && player.IsOpen;
            set
            {
                if (!Gone) player.IsOpen = value;
            }
        }

        public void Play(int id, bool isLoop)
        {
            if (!Gone) player.Play(id, isLoop);
        }

        public void Stop(int id)
        {
            if (!Gone) player.Stop(id);
        }
    }
}
