namespace Kelmoria.Content;

/// <summary>
/// What makes one tank's engine its own: how often it fires at idle, the note of its body, the rasp of its exhaust and the
/// whine of its gears, which runs a whole number of times round a loop.
/// </summary>
sealed record Motor(int Firings, float Body, float Rasp, float Whine);
