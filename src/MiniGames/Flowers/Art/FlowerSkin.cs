namespace Tambor.MiniGame_FlowerClear;

/// <summary>How one kind of flower looks, and the colour of the petals that it sheds.</summary>
sealed record FlowerSkin(Picture Picture, Color Petals);
