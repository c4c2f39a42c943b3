namespace Kelmoria.Content;

/// <summary>The rewarded ad as the store plays it: the game's own short clip over the whole screen, its seconds counting down, and a way to close it early.</summary>
public static class StoreAdClip
{
    public const string Title = "Watch to earn";
    public const string CloseLabel = "Skip";
    const float TextWidth = 760f;
    static readonly Vector2 SecondsSize = new(200f, 140f);

    public static Entity Build()
    {
        var stage = new StoreAdStage();
        var seconds = Widgets.Value("Seconds Left", out var secondsText, SecondsSize, Theme.TitleText * 2f);
        var clip = Widgets.Dialog(
            Title,
            "ad",
            Widgets.Message("Tanks, crates and trophies: the arena is waiting for you!", TextWidth),
            seconds,
            Widgets.Button(CloseLabel, Theme.Grey, stage.CloseEarly, 300f, "BUTTONPRESS"));
        clip.Name = "Ad Clip";
        (stage.clip, stage.secondsLeftText) = (clip, secondsText);
        return new Entity("Ad Stage", stage, clip).Filling();
    }
}
