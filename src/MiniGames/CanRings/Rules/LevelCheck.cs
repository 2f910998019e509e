namespace Tambor.SodaCanMergeGame;

/// <summary>
/// What a deal must hold to be played: a ring for each of the scene's rings, each of its ten slots holding a can of the
/// ten colours, every colour once, and the centre asking for each colour once.
/// </summary>
public static class LevelCheck
{
    public static IEnumerable<string> Problems(CanBoard board, int rings)
    {
        if (board.Rings.Count != rings) yield return $"the deal has {board.Rings.Count} rings, not the board's {rings}.";
        for (var ring = 0; ring < board.Rings.Count; ring++)
        {
            var slots = board.Rings[ring];
            if (slots.Count != CanBoard.Slots) yield return $"ring {ring} has {slots.Count} slots, not {CanBoard.Slots}.";
            var seen = new HashSet<int>();
            for (var slot = 0; slot < slots.Count; slot++)
            {
                var color = slots[slot];
                if (color < 0 || color >= CanBoard.Colors) yield return $"ring {ring}, slot {slot} holds colour {color}, not 0 to {CanBoard.Colors - 1}.";
                else if (!seen.Add(color)) yield return $"ring {ring}, slot {slot} holds colour {color} a second time.";
            }
        }

        var asked = new HashSet<int>(board.colorIndexs);
        if (board.colorIndexs.Length != CanBoard.Colors || asked.Count != CanBoard.Colors || asked.Any(color => color < 0 || color >= CanBoard.Colors))
            yield return $"the centre asks for {string.Join(' ', board.colorIndexs)}, not each of the {CanBoard.Colors} colours once.";
    }
}
