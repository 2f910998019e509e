namespace Tambor;

/// <summary>The paths of the advert platform's HTTP API.</summary>
static class AdRoutes
{
    public const string Login = "/v1/user/login";
    public const string IdCard = "/v1/user/setidcard";
    public const string Activity = "/v1/activity";
    public const string Click = "/v1/ad/behavior/click";
    public const string Reward = "/v1/ad/behavior/reward";
}
