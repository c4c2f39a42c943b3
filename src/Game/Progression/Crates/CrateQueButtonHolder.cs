using System.Globalization;

namespace Kelmoria.Game;

/// <summary>
/// One of the menu's four crate slots: a crate won in battle waits here, unlocks over hours of server time, one slot
/// at a time, and then opens into the crate panel.
/// </summary>
public sealed partial class CrateQueButtonHolder : Component
{
    const int SecondsPerHour = 3600;

    public int _crateSlot;
    public CrateType _crateType;
    public Image? _crateImage;
    public Sprite?[] _crateSprites = new Sprite?[4];
    public Button? _button;
    public Entity? _buttonObject;
    public Label? _actionText;
    public Entity? _timerObject;
    public Label? _timerText;
    public bool timerOn;

    bool unlocking, opening, loaded;

    static SaveLoadManager Save => SaveLoadManager.instance;

    /// <summary>How long a crate takes to unlock, in seconds.</summary>
    public static long UnlockSeconds(CrateType crate) => crate switch
    {
        CrateType.CommonCrate => 7200,
        CrateType.RareCrate => 14400,
        CrateType.EpicCrate => 28800,
        _ => 0,
    };

    /// <summary>What opening a crate at once costs in gems before the time already waited is taken off.</summary>
    public static int OpenNowBasePrice(CrateType crate) => crate switch
    {
        CrateType.CommonCrate => 15,
        CrateType.RareCrate => 74,
        CrateType.EpicCrate => 230,
        _ => 0,
    };

    /// <summary>"01H 02M" above an hour, else "59M 59S".</summary>
    public static string Countdown(long remaining)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, remaining));
        return remaining >= SecondsPerHour
            ? string.Format(CultureInfo.InvariantCulture, "{0:00}H {1:00}M", left.Hours, left.Minutes)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}M {1:00}S", left.Minutes, left.Seconds);
    }

    // A routine ends with its panel: a slot hidden during a countdown picks it up again when it is shown.
    protected override void OnEnable()
    {
        if (loaded) LoadCrateSlotState();
    }

    protected override void OnDisable() => timerOn = unlocking = opening = false;

    public void LoadCrateSlotState()
    {
        loaded = true;
        _crateType = Save.LoadCrateQueSlotCrate(_crateSlot);
        SetCrateSprite(_crateType);
        if (_crateType == CrateType.BasicCrate)
        {
            _buttonObject?.Active = false;
            _timerObject?.Active = false;
            return;
        }

        if (Save.LoadCrateQueSlotStart(_crateSlot) && ReadyTime() is not null)
        {
            Log.Info($"Timer starte{_crateType}");
            Start(CountDown());
            return;
        }

        // A start flag without a readable ready time would count down to nothing: the crate waits to be unlocked again.
        if (Save.LoadCrateQueSlotStart(_crateSlot)) Save.SaveCrateQueSlotStart(_crateSlot, 0);
        Log.Info($"possible to ulock meybe{_crateType}");
        _button?.Clicked = StartUnlock;
        _buttonObject?.Active = true;
        _timerObject?.Active = false;
        _actionText?.Text = "UNLOCK";
    }

    public void SetCrateSprite(CrateType crate)
    {
        if ((int)crate is >= 0 and < 4 && _crateImage is not null) _crateImage.Sprite = _crateSprites[(int)crate];
    }

    public void StartUnlock()
    {
        if (!Save.CanOpenCrateFromQue() || unlocking) return;
        unlocking = true;
        Start(Unlock());
    }

    public void ViewQueSlot()
    {
        PlayButtonSound();
        Notifications.instance?.CrateQueNotificationSetup(_crateSlot);
    }

    public void OpenCrate()
    {
        if (opening || ReadyTime() is null) return;
        opening = true;
        Start(Open());
    }

    public void PlayButtonSound() => AudioManager.Instance?.Play("MAINMENU:BUTTON:NEUTRAL");

    long? ReadyTime() =>
        long.TryParse(Save.LoadCrateQueSlotReadyTime(_crateSlot), NumberStyles.Integer, CultureInfo.InvariantCulture, out var ready) ? ready : null;
}
