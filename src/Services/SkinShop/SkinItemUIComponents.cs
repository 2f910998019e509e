namespace Tambor.QuillonMiniGame;

/// <summary>What every cell of the kit's own build is: a component over the widgets that it finds by name.</summary>
public abstract class SkinItemUIComponents : Component;
