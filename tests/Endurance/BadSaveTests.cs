/*
 * Plays the games from damaged saves and from a save at the highest level. The tests share one
 * recorded save and pass by running to the end without an exception from the round they call.
 */
namespace Tambor.Tests.Endurance;

/// <summary>The short form of <c>./dev bad-saves</c>: all the keys are damaged at once.</summary>
public class BadSaveTests
{
    /// <summary>
    /// Recorded on first use and then kept, since all the cases start from the same played save.
    /// </summary>
    static readonly Lazy<PlayedSave> Played = new(() => PlayedSave.Record(Pilots.Chosen("all")));

    /// <summary>
    /// The cases carry names, and each test looks its damage up again with Single, so two damages
    /// of one name would fail.
    /// </summary>
    public static TheoryData<string> Damages => [.. Damage.All.Select(damage => damage.Name)];

    public static TheoryData<string> Ids => [.. Pilots.Ids];

    [Theory, MemberData(nameof(Damages))]
    public void Every_screen_and_game_opens_with_every_key_holding(string damage) => Rounds.SeeEverything(
        Played.Value.Spoiled(Damage.All.Single(known => known.Name == damage), Played.Value.Keys), Pilots.Chosen("all"));

    [Theory, MemberData(nameof(Ids))]
    public void A_win_at_the_highest_level_does_not_wrap_round(string id) => Rounds.WinAtTheTop(Played.Value, Pilots.For(id));

    [Theory, MemberData(nameof(Damages))]
    public void A_damaged_record_beside_a_sound_backup_is_taken_from_it_and_never_reaches_it(string damage)
    {
        foreach (var record in BackupRound.Records) _ = BackupRound.Play(Played.Value, record, Damage.All.Single(known => known.Name == damage));
    }
}
