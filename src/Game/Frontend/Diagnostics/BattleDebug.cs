using System.Globalization;

namespace Kelmoria.Game;

/// <summary>
/// The makers' battle panel, in debug builds only: frame rate, ping and player count, the network statistics, and buttons
/// that kill, shield or credit the player's own tank or leave the battle. Outside a debug build it removes itself.
/// </summary>
public sealed partial class BattleDebug : Component
{
    public const Key ToggleKey = Key.O;
    const float SlowRate = 10f, FairRate = 30f;
    static readonly Colour Slow = new(1f, 0f, 0f), Fair = new(1f, 0.92f, 0.016f), Good = new(0f, 1f, 0f);

    public NetStatsOverlay? statsGui;
    public Entity? debugButtonsElement;
    public bool playerRetrived;
    public Entity? playerObject;
    public NetPlayerManager? playerManager;
    public NetView? playerView;
    public CharacterHealth? characterHealth;
    public UIController? uiController;
    public bool debug;
    public Label? fpsText, pingText, playerAmountText;
    public float updateInterval = 0.5f, accum, timeleft;
    public int frames;

    protected override void OnFirstFrame()
    {
        if (!App.IsDebugBuild)
        {
            // Put out of sight at once, so that not even this frame shows the tools; the entity goes at the frame's end.
            Entity.Active = false;
            Entity.Destroy();
            return;
        }
        debug = false;
        uiController = UIController.instance;
        statsGui?.Enabled = false;
        debugButtonsElement?.Active = false;
        ShowReadouts(false);
        timeleft = updateInterval;
    }

    protected override void OnFrame()
    {
        if (!playerRetrived && uiController?.netPlayerManager is { } manager && manager.Exists())
        {
            (playerManager, playerObject) = (manager, manager.Entity);
            characterHealth = manager.Entity.Find<CharacterHealth>() ?? manager.Entity.FindBelow<CharacterHealth>();
            playerView = manager.Entity.Find<NetView>();
            playerRetrived = true;
        }
        CountFrames();
        pingText?.Text = "PING:" + Net.Ping.ToString(CultureInfo.InvariantCulture);
        playerAmountText?.Text = "PC:" + Net.Players.Count.ToString(CultureInfo.InvariantCulture);
        if (Input.WentUp(ToggleKey)) ShowDebugControls(!debug);
    }

    void CountFrames()
    {
        if (Clock.Delta <= 0f) return;
        timeleft -= Clock.Delta;
        accum += Clock.Scale / Clock.Delta;
        frames++;
        if (timeleft > 0f) return;
        if (debug && fpsText is not null) ShowRate(accum / frames);
        (accum, frames, timeleft) = (0f, 0, updateInterval);
    }

    /// <summary>Writes a frame rate in the colour that says at a glance whether it is good enough.</summary>
    public void ShowRate(float rate)
    {
        fpsText?.Text = string.Format(CultureInfo.InvariantCulture, "{0:F2} FPS", rate);
        fpsText?.Colour = RateColour(rate);
    }

    public static Colour RateColour(float rate) => rate < SlowRate ? Slow : rate < FairRate ? Fair : Good;

    public void ShowDebugControls(bool on)
    {
        debug = on;
        statsGui?.Enabled = on;
        debugButtonsElement?.Active = on;
        ShowReadouts(on);
    }

    /// <summary>
    /// The panel's ping and player count show only while it is open: the HUD has a ping of its own at the top right, and two
    /// read-outs of one figure would only stand in the way.
    /// </summary>
    void ShowReadouts(bool on)
    {
        pingText?.Entity.Active = on;
        playerAmountText?.Entity.Active = on;
    }
}
