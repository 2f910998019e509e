using Tambor.Art;

namespace Tambor.Kit;

/// <summary>
/// A kit game's sounds: the members of its own enumeration that are its music and the sounds of <see cref="KitCue"/>, and
/// the clip behind each member that has one.
/// </summary>
public sealed record KitSounds<TAudio>(TAudio BGM, TAudio BtnClick, TAudio Win, TAudio Lose) where TAudio : struct, Enum
{
    public IReadOnlyDictionary<TAudio, Sound> Clips { get; init; } = new Dictionary<TAudio, Sound>();

    /// <summary>The shared audio manager's table: each clip under its member's name.</summary>
    public IReadOnlyDictionary<TAudio, ClipRes> Named => Clips.ToDictionary(pair => pair.Key, pair => new ClipRes($"{pair.Key}", pair.Value));

    public TAudio this[KitCue cue] => cue switch
    {
        KitCue.Win => Win,
        KitCue.Lose => Lose,
        _ => BtnClick,
    };

    /// <summary>
    /// The sounds of a game whose enumeration names the kit's cues <c>BGM</c>, <c>BtnClick</c>, <c>Win</c> and <c>Lose</c>:
    /// its song and click on the first two, the shared fanfares on the others, then its own clips, each member once.
    /// </summary>
    public static KitSounds<TAudio> Standard(Sound music, Sound click, IReadOnlyDictionary<TAudio, Sound> own)
    {
        var (bgm, btnClick, win, lose) = (Member("BGM"), Member("BtnClick"), Member("Win"), Member("Lose"));
        var clips = new Dictionary<TAudio, Sound> { [bgm] = music, [btnClick] = click, [win] = Sounds.Win, [lose] = Sounds.Lose };
        foreach (var (member, clip) in own) clips.Add(member, clip);
        return new(bgm, btnClick, win, lose) { Clips = clips };
    }

    // The member of exactly this name: a number or a name in other letters is no cue.
    static TAudio Member(string name) => Array.IndexOf(Enum.GetNames<TAudio>(), name) is var at and >= 0
        ? Enum.GetValues<TAudio>()[at]
        : throw new ArgumentException($"{typeof(TAudio).Name} has no {name} for the kit's sounds.");
}
