namespace Tambor.DOZI;

/// <summary>The empty panel's controls: none.</summary>
public abstract class StraightPanelComponents : Qem.UIPanel;
