namespace Tambor;

/// <summary>One skin's vehicle bodies and shop pictures.</summary>
/// <param name="id">The skin's id in the shop's table.</param>
public readonly record struct SkinViewData(int id, List<SkinViewModel> prefabPairs, Picture[] icons);
