namespace Kelmoria.Content;

/// <summary>
/// Plays the game's own ad: a full-screen clip of two tanks duelling, with a countdown to the reward and a close button.
/// Only a clip watched to its end earns the reward, and then it goes by itself; closing it earlier reports nothing but its
/// closing.
/// </summary>
public sealed class AdClip : Component, IAdStage
{
    public const string Name = "Ad Clip";
    public const string CloseName = "Skip";
    public const float ClipSeconds = 5f;
    public const int Order = 30;

    const float ShotEvery = 1.1f;
    const float EndSeconds = 0.5f;

    public required Entity screen;
    public required AdClipStage stage;
    public required Label countdown;

    Action? watched, closed;
    bool playing;

    protected override void OnCreate()
    {
        World.Current.Provide<IAdStage>(this);
        Hide();
    }

    public void Play(Action watched, Action closed)
    {
        if (playing) return;
        (this.watched, this.closed, playing) = (watched, closed, true);
        screen.Active = stage.Entity.Active = true;
        Start(Run());
    }

    /// <summary>The close button: the clip goes, and its end, if it was not yet reached, never comes.</summary>
    public void Close()
    {
        if (!playing) return;
        var report = closed;
        StopRoutines();
        Hide();
        report?.Invoke();
    }

    IEnumerator<Wait> Run()
    {
        var left = ClipSeconds;
        var nextShot = 0f;
        var turn = 0;
        while (left > 0f)
        {
            countdown.Text = $"Reward in {MathF.Ceiling(left):0}";
            if (ClipSeconds - left >= nextShot)
            {
                Fire(turn++ % 2 == 0 ? stage.Ours : stage.Theirs, turn % 2 == 0 ? TankModel.Razarad : TankModel.Vudad);
                nextShot += ShotEvery;
            }

            yield return Wait.Frame;
            left -= Clock.Delta;
        }

        countdown.Text = "Reward earned!";
        var earned = watched;
        watched = null;
        earned?.Invoke();

        // The reward is in; the clip goes by itself, as the player would close it now.
        yield return Wait.Seconds(EndSeconds);
        Close();
    }

    static void Fire(Entity muzzle, TankModel model)
    {
        if (Templates.Find(EffectTemplates.MuzzleFlash(model)) is { } flash) flash.Spawn(muzzle);
    }

    void Hide()
    {
        (watched, closed, playing) = (null, null, false);
        screen.Active = stage.Entity.Active = false;
    }

    /// <summary>The clip's screen and its stage, with the player that runs them.</summary>
    public static Entity Build(out Entity screen)
    {
        var stage = new AdClipStage();
        var picture = new Entity("Clip", new CameraImage { Source = stage.Picture }).Filling();
        var logo = Widgets.Logo().Pinned(Anchor.BottomLeft, new(420f, 160f), new(40f, 30f));
        var countdown = Widgets.Value("Countdown", out var text, new(420f, 70f), Theme.BodyText)
            .Pinned(Anchor.TopLeft, new(420f, 70f), new(40f, -30f));
        AdClip? player = null;
        var close = MenuWidgets.IconButton(CloseName, "close", Theme.Grey, () => player?.Close(), 110f)
            .Pinned(Anchor.TopRight, new(110f), new(-30f, -30f));
        screen = Widgets.Screen(Name, Order, new Entity("Veil", new Image { Colour = Colour.Black, CatchesPointer = true }).Filling(), picture, logo,
            Widgets.Inset("Countdown Plate", countdown).Pinned(Anchor.TopLeft, new(460f, 90f), new(30f, -20f)), close);
        countdown.Pinned(Anchor.Centre, new(420f, 70f));
        player = new AdClip { screen = screen, stage = stage, countdown = text };
        return new Entity("Ad Player", player, stage.Entity);
    }
}
