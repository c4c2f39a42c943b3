namespace Kelmoria.Content;

/// <summary>The managers that live from the first scene to the end of the run.</summary>
public static class LastingManagers
{
    /// <summary>Any scene that a run may begin in lists these first. When they are there already, there are none to add.</summary>
    public static Entity[] Build() => GameController.instance is not null ? [] :
    [
        TrophyRoad(),
        new("Game Controller", new GameController(), new ApplicationSetup(), new ForceFPS()),
        new("Saved State", new SaveLoadManager()),
        new("Analytics", new AnalyticsManager()),
        new("Attribution", new AttributionManager()),
        new("Notification Manager", new NotificationManager()),
        new("Sign-in", new SocialManager()),
    ];

    static Entity TrophyRoad()
    {
        var (ranks, steps) = TrophyRoadController.Authored();
        return new("Trophy Road Controller", new TrophyRoadController { allTrophyRoadRanks = ranks, allTrophyRoadRewards = steps });
    }
}
