using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.RainByCarScene;

/// <summary>Level 1's guide: a hand over the person to tap next, and a line that says what to do.</summary>
public sealed class UI_NoviceGuidePanel() : KitView(E_KitPanel.UI_NoviceGuidePanel)
{
    /// <summary>
    /// The hand points down at the top of the person's umbrella, its palm over the waiting cells above, which are empty while
    /// it shows, so that it covers neither the person nor the queues.
    /// </summary>
    static readonly Vector3 Lift = new(0, 1.25f, 0);

    const float HandTurn = 180;

    People? target;

    protected internal override bool IsModal => false;

    protected internal override Node Build() => Ui.Screen("prompt_level1",
        Ui.Hand().Turned(roll: HandTurn),
        Ui.Hint("点击撑伞的小人，让他坐上同色的车", "Tap a person under an umbrella to ride in a car of their colour")
            .Named("NoviceGuideText").Pin(Anchor.Bottom, 0, 372));

    /// <summary>Listens while it is shown, and only once however often it is shown.</summary>
    protected internal override void OnShow(object?[] args)
    {
        var level = LevelMgr.Instance;
        level.TriggerPeopleClick -= Event_ListenLevelClick;
        level.TriggerPeopleClick += Event_ListenLevelClick;
        Event_ListenLevelClick(-1);
    }

    protected internal override void OnHide()
    {
        if (LevelMgr.Existing is { } level) level.TriggerPeopleClick -= Event_ListenLevelClick;
        target = null;
    }

    /// <summary>The front person of the first queue whose front matches a car that still hands out seats, else any front.</summary>
    public static People? GetSceneTarget(LevelMgr level)
    {
        if (level.entityCarsList.Count == 0) return null;
        foreach (var car in level.entityCarsList)
        {
            if (car.seatPointer >= car.SeatCount) continue;
            foreach (var shown in level.entity_Peoples.Values)
                if (shown is [var front, ..] && front.type == car.type) return front;
        }

        foreach (var shown in level.entity_Peoples.Values)
            if (shown is [var front, ..]) return front;
        return null;
    }

    void Event_ListenLevelClick(int groupID)
    {
        target = GetSceneTarget(LevelMgr.Instance);
        if (target is null) Hide();
    }

    protected override void OnLateFrame()
    {
        if (target is { IsLive: true } && target.Node.Active) LevelGame.PointHand(Node["Hand"], target.Node.Position + Lift);
    }
}
