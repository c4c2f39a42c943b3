namespace Kelmoria.Multiplayer;

/// <summary>Beats at a steady rate whatever the frame rate, without making up for beats missed in a stall.</summary>
struct Metronome
{
    double next;

    public bool Beats(double now, double perSecond)
    {
        if (now < next) return false;
        double interval = 1 / perSecond;
        next = now - next < interval ? next + interval : now + interval;
        return true;
    }
}
