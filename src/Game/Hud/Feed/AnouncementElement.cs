namespace Kelmoria.Game;

/// <summary>One banner of the message feed: it unrolls, shows its text for a while, rolls up again and goes.</summary>
public sealed class AnouncementElement : Component
{
    public const int RedBanner = 1, BrownBanner = 0;

    public float _fadeInTime = 0.3f, _fadeOutTime = 0.3f;
    public float _lifeTime = 7f;
    public Entity? _banner;
    public int _type;
    public Label? _announcementText;
    public bool _isSoundOn = true;
    public bool _enabled;
    public Sprite?[] _banners = [];

    protected override void OnEnable()
    {
        _enabled = false;
        _announcementText?.Entity.Active = false;
        _isSoundOn = true;
    }

    public void SetAnnouncement(string text, int type)
    {
        _announcementText?.Text = text;
        _type = type;
        _banner?.Active = false;
    }

    /// <summary>Starts the banner; called again while it lives, it plays its sound only the first time.</summary>
    public void ShowAnnouncement()
    {
        Start(Show());
        if (!_isSoundOn) return;
        _isSoundOn = false;
        if (_type == RedBanner) Sound.Play("BANNER:RED");
        else if (_type == BrownBanner) Sound.Play("BANNER:BROWN");
    }

    IEnumerator<Wait> Show()
    {
        _banner?.Active = true;
        yield return Wait.Seconds(_fadeInTime);
        _announcementText?.Entity.Active = true;
        yield return Wait.Seconds(_lifeTime);
        _announcementText?.Entity.Active = false;
        yield return Wait.Seconds(_fadeOutTime);
        _banner?.Active = false;
        Entity.Destroy();
    }
}
