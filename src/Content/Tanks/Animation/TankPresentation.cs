namespace Kelmoria.Content;

/// <summary>
/// The parts that make a battle tank look and sound alive: its animators and their driver, its engine and track sounds with
/// the place for the player's ears, and its spawn columns and thrown-off parts (the explosion is the death's own).
/// </summary>
public static class TankPresentation
{
    /// <summary>The player's ears ride a little above the tank.</summary>
    static readonly Vector3 EarsAt = new(0f, 1.5f, 0f);

    public static SceneItem[] Parts(TankModel model, bool isBot, Entity visual, CharacterMovement movement, NetAvatarView view)
    {
        var (turret, hull, tracks) = (visual.FindChild("Turret")!, visual.FindChild("Hull")!, visual.FindChild("Tracks")!);
        var (turretAnimator, bodyAnimator, trackAnimator) = TankAnimators.Add(visual, TankModels.Design(model));
        var animation = new PlayerAnimation
        {
            _NPC = isBot,
            _avatarView = view,
            _turretAnimator = turretAnimator,
            _bodyAnimator = bodyAnimator,
            _trackAnimator = trackAnimator,
            avatarVisualObject = visual,
            turretVisualObject = turret,
            hullVisualObject = hull,
            trackVisualObject = tracks,
        };
        var ears = new Entity("Ears") { LocalPosition = EarsAt };
        var sounds = new AvatarAudioHandler
        {
            isNPC = isBot,
            tankModel = model,
            audioLisener = ears,
            tankAudioTransform = visual,

            // The engine runs on without a gap: the next sound starts as the one before it dies away.
            engineStartAudioLenght = EngineSounds.IgnitionSeconds,
            rewUpAudioLenght = EngineSounds.ShiftSeconds,
            rewDownAudioLenght = EngineSounds.ShiftSeconds,
        };
        var (blue, red) = (Hidden(SpawnColumns.Build(Palette.Ours)), Hidden(SpawnColumns.Build(Palette.Theirs)));
        // The wreck's pieces fly off from where the live parts were, and the live parts go.
        Entity[] pieces = [.. WreckParts.Pieces.Select(piece => visual.FindChild(piece) ?? tracks.FindChild(piece)!)];
        var looks = new PlayerVisualHandler
        {
            _NPC = isBot,
            characterVisualObject = visual,
            turretPivotObject = turret,
            hullObject = hull,
            turretVisualRenderer = [.. turret.AllBelow<MeshRenderer>()],
            hullVisualRenderer = [.. hull.AllBelow<MeshRenderer>()],
            trackVisualRenderer = [.. tracks.AllBelow<MeshRenderer>()],
            _charMovement = movement,
            playerAnimation = animation,
            spawnParticlesBlue = blue,
            spawnParticlesRed = red,
            muzzle = turret.FindChild("Muzzle"),
            muzzleFlashEffect = new Template(EffectTemplates.MuzzleFlash(model), () => MuzzleFlashes.Build(model)),
            droppableEquipmentTransform = [.. pieces],
            heldEquipmentObject = [.. pieces],
            droppedEquipmentObject =
                [.. WreckParts.Pieces.Select(piece => new Template(WreckParts.Path(model, piece), () => WreckParts.Build(model, piece)))],
        };
        return [animation, sounds, looks, ears, blue, red];
    }

    static Entity Hidden(Entity effect)
    {
        effect.Active = false;
        return effect;
    }
}
