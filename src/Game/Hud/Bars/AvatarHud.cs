namespace Kelmoria.Game;

/// <summary>
/// Ties one tank to the battle's HUD on this client: the local player's own tank introduces itself, its button and its death;
/// every tank's banners go to the message feed, and the numbers of its hits and heals float up where this client should see them.
/// </summary>
public sealed class AvatarHud : Component
{
    const float ControlsBack = 2f;

    static readonly Colour DamageColour = Colour.Hex(0xFF4A3D), HealColour = Colour.Hex(0x6BE04A), HitColour = Colour.White;

    /// <summary>The badge over the tank that shows its level.</summary>
    public Label? levelText;

    NetPlayerManager? avatar;
    CharacterHealth? health;

    bool OwnHuman => avatar is { IsMine: true, _NPC: false };

    protected override void OnCreate()
    {
        avatar = Entity.Find<NetPlayerManager>();
        health = Entity.Find<CharacterHealth>();
        if (health is not null)
        {
            health.Hit += ShowDamage;
            health.Healed += ShowHeal;
            health.Died += LocalPlayerDied;
        }
        if (Entity.Find<PlayerAbilities>() is { } abilities)
        {
            abilities.registerInput += ButtonFor;
            abilities.unregisterInput += ability => ability.cooldownStarted = null;
        }
    }

    protected override void OnEnable()
    {
        avatar?.Announced.Subscribe(this, announcement => MessageFeed._instance?.AnnouncementEvent(announcement));
        avatar?.ShotSpawned.Subscribe(this, spawned => WatchShot(spawned.Shot));
    }

    protected override void OnDisable()
    {
        avatar?.Announced.Unsubscribe(this);
        avatar?.ShotSpawned.Unsubscribe(this);
    }

    protected override void OnDestroy()
    {
        if (InGameScoreboard.instance is { } board)
        {
            board.PlayerObjectLeft(Entity);
            if (avatar?._netView is { } view) board.PlayerLeft(view);
        }
        if (health is null) return;
        health.Hit -= ShowDamage;
        health.Healed -= ShowHeal;
        health.Died -= LocalPlayerDied;
    }

    protected override void OnFirstFrame()
    {
        if (avatar?.Data is { } data) levelText?.Text = data.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        JoinBoard();
        if (!OwnHuman || UIController.instance is not { } hud) return;
        hud.netPlayerManager = avatar;
        hud.m_localPlayerIsDead = false;
        hud.HideDeadView();
        hud.PlayerJoined(Entity);
        MessageFeed._instance?.PlayerJoined(Entity);
        // A tank that comes after the start, as after a death, gets its controls back a moment after it appears.
        if (GamemodeController.instance is { matchStarted: true, matchEnded: false }) After(ControlsBack, () => UIController.instance?.ShowInputPanel(true));
    }

    /// <summary>Every tank is counted on the board of kills, and its driver has a line there from the start.</summary>
    void JoinBoard()
    {
        if (InGameScoreboard.instance is not { } board || avatar?._netView is not { } view) return;
        board.PlayerObjectJoined(Entity);
        board.PlayerJoined(view);
        if (avatar.Data is { } data && !board.Scores.ContainsKey(data.DisplayName)) board.AddScore(data.DisplayName, 0);
    }

    void ButtonFor(Ability ability)
    {
        if (UIController.instance is not { } hud) return;
        hud.SetupAbilityButtonImages(ability);
        ability.cooldownStarted = (cooling, seconds) => UIController.instance?.StartCooldownOnButton((int)cooling.abilityType, seconds);
    }

    /// <summary>At the own tank's death the controls go and the wait for the next tank shows.</summary>
    void LocalPlayerDied(Entity? killer, int abilityId)
    {
        if (!OwnHuman || UIController.instance is not { } hud || GamemodeController.instance is { matchEnded: true }) return;
        hud.m_localPlayerIsDead = true;
        hud.SetAllAbilityButtonsInteractable();
        hud.ShowInputPanel(false);
        hud.ShowDeadView(avatar!.respawnWaitTime);
    }

    void ShowDamage(CharacterHealth hit, DamageMessage message)
    {
        if (hit.NPC || !OwnHuman) return;
        Float(Entity.Position, message.Damage.ToString(System.Globalization.CultureInfo.InvariantCulture), DamageColour);
    }

    void ShowHeal(CharacterHealth healed, int amount)
    {
        if (!OwnHuman || avatar!.isInvisible) return;
        Float(Entity.Position, "+" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture), HealColour);
    }

    /// <summary>The local player's own shots say how hard they hit, over what they hit.</summary>
    void WatchShot(Entity shot)
    {
        if (!OwnHuman) return;
        foreach (var hits in shot.AllBelow<NetworkedHitColliderBehaviour>())
            hits.DealtDamage += (_, target, damage) => Float(target.Position, damage.ToString(System.Globalization.CultureInfo.InvariantCulture), HitColour);
    }

    static void Float(Vector3 at, string text, Colour colour) => TextMeshManager.instance?.SpawnTextAtWorldPosition(at.X, at.Y, at.Z, text, colour);
}
