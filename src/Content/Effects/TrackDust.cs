using static Kelmoria.Content.FxColours;

namespace Kelmoria.Content;

/// <summary>Sandy puffs kicked up behind a tank's tracks, so many for each unit it drives: a tank at rest raises none.</summary>
static class TrackDust
{
    /// <summary>Sits under the back of the tank, and spans both tracks.</summary>
    public static Entity Build() => Fx.Emitter("Track Dust", new()
    {
        RatePerUnit = 7f,
        Life = (0.6f, 0.9f),
        Box = new(0.8f, 0.02f, 0.15f),
        Spread = (0f, 60f),
        Speed = (0.3f, 0.8f),
        Drag = 2f,
        Gravity = -0.2f,
        Size = (0.25f, 0.35f),
        Sizes = [0.5f, 1.2f, 1.8f],
        Colours = [Faded(Dust, 0.75f), Faded(Dust, 0.45f), Faded(Dust)],
        Spin = (-40f, 40f),
        Material = Fx.Cover(Pattern.Puff),
    });
}
