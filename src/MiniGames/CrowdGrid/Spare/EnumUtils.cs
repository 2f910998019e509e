namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>An empty helper. Nothing calls it.</summary>
public static class EnumUtils;
