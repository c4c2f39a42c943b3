/*
 * Evens out the font sizes in four groups of labels. ResizeText starts a routine that handles one
 * group after each end-of-frame wait, and Equalise measures the labels, then gives them all the
 * smallest fitted size.
 */
namespace Kelmoria.Game;

// Labels that stand side by side take one font size: the size at which the longest of them fits.
public sealed partial class UpgradeSystem
{
    /// <summary>
    /// A group never goes below this, even if a label's own fit is smaller.
    /// </summary>
    const float SmallestGroupSize = 30f;
    const float LargeGroupStart = 50f, SmallGroupStart = 45f;

    public Label[] _textSizeGroup1 = [], _textSizeGroup2 = [], _textSizeGroup3 = [], _textSizeGroup4 = [];

    public void ResizeText()
    {
        if (IsRunning) Start(EqualiseTextSizes());
    }

    IEnumerator<Wait> EqualiseTextSizes()
    {
        yield return Wait.EndOfFrame;
        var size = Equalise(_textSizeGroup1, LargeGroupStart, logSmaller: true);
        Log.Info($"font size group 1 was={size}");
        yield return Wait.EndOfFrame;
        Equalise(_textSizeGroup2, LargeGroupStart);
        yield return Wait.EndOfFrame;
        Equalise(_textSizeGroup3, SmallGroupStart);
        yield return Wait.EndOfFrame;
        Equalise(_textSizeGroup4, SmallGroupStart);
    }

    static float Equalise(Label[] group, float start, bool logSmaller = false)
    {
        var size = start;
        for (var index = 0; index < group.Length; index++)
        {
            var label = group[index];
            // Auto-sizing is on just long enough to read the fitted size, then off so that the
            // shared size holds.
            label.AutoSize = true;
            label.MaxFontSize = start;
            var fitted = label.FontSize;
            label.AutoSize = false;
            if (fitted >= size) continue;
            size = fitted;
            if (logSmaller) Log.Info($"font size ={size} beacause element:{index}");
        }
        // Fits of 48, 41 and 44 give 41 for all; a fit of 26 would give 30. An empty group returns
        // its start size.
        size = Math.Max(size, SmallestGroupSize);
        foreach (var label in group) label.FontSize = size;
        return size;
    }
}
