/*
 * Route names that PelkHttp.Req appends to the server address after "/v2/"; Read also compares
 * against LOGIN and USER_DATA_INFO to keep those answers out of the log.
 */
namespace Tambor.Velmor.Sdk;

/// <summary>The back end's routes.</summary>
static class Routers
{
    public const string LOGIN = "game/login";
    public const string CONFIG = "game/config";
    public const string USER_DATA_UPDATE = "game/batchUpdate";
    public const string USER_DATA_INFO = "game/download";
    public const string VIDEO = "game/video";
    public const string PA_REPORT = "attribution/paReport";
    public const string PA_ZT = "attribution/ztReport";
    public const string PB_REPORT = "attribution/allReport";
    public const string PB_ZT = "attribution/pbZtReport";
}
