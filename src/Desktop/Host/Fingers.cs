using SDL;

namespace Kelmoria.Desktop;

/// <summary>Numbers the fingers on the screen from 0, giving a new finger the lowest number that is free.</summary>
sealed class Fingers
{
    readonly Dictionary<SDL_FingerID, int> numbers = [];

    public int Down(SDL_FingerID finger)
    {
        if (numbers.TryGetValue(finger, out var known)) return known;
        var number = 0;
        while (numbers.ContainsValue(number)) number++;
        return numbers[finger] = number;
    }

    public int? Find(SDL_FingerID finger) => numbers.TryGetValue(finger, out var number) ? number : null;

    public int? Up(SDL_FingerID finger) => numbers.Remove(finger, out var number) ? number : null;

    public void Clear() => numbers.Clear();
}
