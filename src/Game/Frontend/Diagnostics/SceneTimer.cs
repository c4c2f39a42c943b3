namespace Kelmoria.Game;

/// <summary>
/// A makers' tool that measures how long the game has run, how long the current scene has been up, and how long it takes
/// from the battle press until the battle scene is there.
/// </summary>
public sealed class SceneTimer : Component
{
    const int Decimals = 2;

    public GameController? gc;
    public string curSceneName = "", lastSceneName = "";
    public Routine? playSessionTimer, sceneTimer, matchJoinTimer;
    public float playSessionTime, curSceneTime, lastMatchJoinTimer;
    public bool sceneChanged, appIsActive;

    // The scene clock restarts on its own flag, so that it never takes the change away from the match-join clock.
    bool sceneRestarted;

    public static SceneTimer? instance => Singleton<SceneTimer>.Value;

    /// <summary>Starts the match-join clock again from nothing; a clock that has already finished is left finished.</summary>
    public void StartMatchJoinTimer()
    {
        matchJoinTimer?.Stop();
        sceneChanged = false;
        matchJoinTimer = Start(MatchJoin());
    }

    public float GetLastMatchWaitTime()
    {
        float seconds = MathF.Round(lastMatchJoinTimer, Decimals);
        Log.Info($"Last match join took {seconds} seconds!");
        return seconds;
    }

    public float GetCurSceneTime() => MathF.Round(curSceneTime, Decimals);

    public void AnalyticsTrackTime() { }

    protected override void OnCreate() => Lifetime.KeepFirst(this);

    protected override void OnEnable()
    {
        Singleton<SceneTimer>.Claim(this);
        Scenes.Loaded.Subscribe(this, _ =>
        {
            lastSceneName = curSceneName;
            curSceneName = Scenes.ActiveName;
            sceneChanged = sceneRestarted = true;
        });
    }

    protected override void OnDisable() => Scenes.Loaded.Unsubscribe(this);

    protected override void OnFirstFrame()
    {
        appIsActive = true;
        gc = GameController.instance;
        curSceneName = Scenes.ActiveName;
        sceneTimer = Start(SceneTime());
    }

    IEnumerator<Wait> SceneTime()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (gc is not { appIsActive: true }) continue;
            playSessionTime += Clock.Delta;
            if (!sceneRestarted) curSceneTime += Clock.Delta;
            else
            {
                // A change seen before any time was counted is cleared too, or the scene clock would stand still for good.
                curSceneTime = 0f;
                sceneRestarted = false;
            }
        }
    }

    IEnumerator<Wait> MatchJoin()
    {
        lastMatchJoinTimer = 0f;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (sceneChanged)
            {
                GetLastMatchWaitTime();
                yield break;
            }
            lastMatchJoinTimer += Clock.Delta;
        }
    }
}
