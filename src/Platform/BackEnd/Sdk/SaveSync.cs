using System.Text.Json.Nodes;
using Tambor.Velmor.Bridge;

namespace Tambor.Velmor.Sdk;

/// <summary>Moves the cloud save, one upload at a time with later entries merged. Only a started SDK uses it.</summary>
sealed class SaveSync
{
    Table tempSaveData = [];
    bool canSave = true;

    public static async Routine<Reply<UserData>> GetGameData()
    {
        var reply = await PelkHttp.Req(Routers.USER_DATA_INFO);
        if (reply.Failure is not null) return reply.Failure;
        var save = reply.Value == "" ? [] : JsonText.Parse(reply.Value) as JsonObject;
        return save is null ? Failure.EmptyAnswer : new Reply<UserData>(new UserData(save));
    }

    public void SetGameData(Table data)
    {
        tempSaveData.With(data, UserData.GamePrefix);
        SetGameData2();
    }

    /// <summary>Uploads entries of the save's "base" part. The game keeps nothing there.</summary>
    public void SetBaseData(Table data)
    {
        tempSaveData.With(data, UserData.BasePrefix);
        SetGameData2();
    }

    /// <summary>Notes this launch in the save, unless an upload is in flight: the note is not worth a queue.</summary>
    public void RecordVisit(UserData save)
    {
        var (launch, device) = (GF.Pelk.GetLaunchOption(), GF.Pelk.GetSystemInfoSync());
        SetGameData2(new Table
        {
            [save.HasRegistered ? "login" : "reg"] = new Table
            {
                ["version"] = DataProxy.Shared.LoginData?.Version,
                ["scene"] = launch?.Scene,
                ["launchQuery"] = launch?.Query?.Where(static pair => pair.Key != "ad_params").ToDictionary() ?? [],
                ["pelkVersion"] = GameConfig.SdkVersion,
                ["brand"] = device.Brand,
                ["model"] = device.Model,
            },
        });
    }

    /// <summary>Sends what is tempSaveData, with entries of its own, unless an upload is in flight.</summary>
    async Routine SetGameData2(Table? data = null)
    {
        if (!canSave) return;
        var batch = tempSaveData.With(data);
        var body = new Table { ["data"] = JsonText.Write(batch) };
        (tempSaveData, canSave) = ([], false);
        var reply = await PelkHttp.Req(Routers.USER_DATA_UPDATE, body);
        canSave = true;

        // A failed batch waits for the next save, beneath whatever is newer.
        if (reply.Failure is not null) tempSaveData = batch.With(tempSaveData);
        else if (tempSaveData.Count > 0) SetGameData2();
    }
}
