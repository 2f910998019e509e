namespace Tambor.RainByCarScene;

/// <summary>The umbrella zone over the front of the queues: whoever walks into it opens an umbrella and may be tapped.</summary>
public sealed class Bool_PeopleTriggerOpenSan : Component, ITriggerHandler
{
    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Node.FindAbove<People>() is { } people && other == people.box_Body) LevelMgr.Existing?.OnPeopleEnterZone(people);
    }
}
