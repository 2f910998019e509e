using Tambor.Velmor.Bridge;

namespace Tambor.Velmor.Sdk;

/// <summary>The SDK's two small helpers: the device's platform, and a table as a line of the log.</summary>
static class ToolUtil
{
    public static bool IsIOS() => GF.Pelk.GetSystemInfoSync().Platform == "ios";

    /// <summary>For the log, and so without the login code and the player's save.</summary>
    public static string Table2String(Table? table) => table is null
        ? ""
        : $"{{{string.Concat(table.Select(static pair => $"{pair.Key}: {(pair.Key is "code" or "data" ? "" : pair.Value)},"))}}}";
}
