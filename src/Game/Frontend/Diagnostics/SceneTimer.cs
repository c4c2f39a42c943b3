namespace Kelmoria.Game;

/// <summary>A makers' tool that measures how long it takes from the battle press until the battle scene is there.</summary>
public sealed class SceneTimer : Component
{
    public string curSceneName = "", lastSceneName = "";
    public float lastMatchJoinTimer;
    public bool sceneChanged;
    public Routine? matchJoinTimer;

    public static SceneTimer? instance => Singleton<SceneTimer>.Value;

    public void StartMatchJoinTimer()
    {
        matchJoinTimer?.Stop();
        sceneChanged = false;
        matchJoinTimer = Start(MatchJoin());
    }

    public float GetLastMatchWaitTime()
    {
        float seconds = MathF.Round(lastMatchJoinTimer, 2);
        Log.Info($"Last match join took {seconds} seconds!");
        return seconds;
    }

    protected override void OnEnable()
    {
        Singleton<SceneTimer>.Claim(this);
        Scenes.Loaded.Subscribe(this, _ =>
        {
            lastSceneName = curSceneName;
            curSceneName = Scenes.ActiveName;
            sceneChanged = true;
        });
    }

    protected override void OnDisable() => Scenes.Loaded.Unsubscribe(this);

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
