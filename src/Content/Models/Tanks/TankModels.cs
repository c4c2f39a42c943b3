namespace Kelmoria.Content;

/// <summary>
/// Builds the inert visual of a tank: "Hull", a "Turret" with its "Barrel" and "Muzzle", and "Tracks" with a "Left" and a "Right",
/// each with its "Belt", "Treads" and "Wheel"s. It faces +Z and stands on Y = 0. Each part has its own transform, so that it can
/// rock, recoil or come off; each wheel sits on its axle, so that it can turn about X.
/// </summary>
public static class TankModels
{
    /// <summary>In the colours of the player's side.</summary>
    public static Entity Build(TankModel model) => Build(model, Palette.Ours);

    public static Entity Build(TankModel model, Colour team)
    {
        var design = Design(model);
        var muzzle = new Entity("Muzzle") { LocalPosition = design.MuzzleAt };
        var barrel = Part("Barrel", design.Barrel, muzzle);
        barrel.LocalPosition = design.BarrelAt;
        barrel.LocalAngles = new(design.BarrelPitch, 0f, 0f);
        var turret = Part("Turret", design.Turret, barrel);
        turret.LocalPosition = design.TurretAt;

        var tank = new Entity(model.ToString(), Part("Hull", design.Hull), turret, Tracks(design.Tracks));
        Paint(tank, team);
        return tank;
    }

    /// <summary>Gives every painted part of the tank the colour of a side.</summary>
    public static void Paint(Entity tank, Colour team)
    {
        foreach (var renderer in tank.AllBelow<MeshRenderer>()) renderer.Material.Paint = team;
    }

    public static TankDesign Design(TankModel model) => model switch
    {
        TankModel.Vudad => VudadDesign.Design,
        TankModel.Deroduv => DeroduvDesign.Design,
        TankModel.Razarad => RazaradDesign.Design,
        _ => throw new ArgumentOutOfRangeException(nameof(model), model, "There is no such tank."),
    };

    static Entity Tracks(RunningGear gear) => new("Tracks", Track("Left", gear, -1f), Track("Right", gear, 1f));

    static Entity Track(string name, RunningGear gear, float side)
    {
        var track = new Entity(name, Part("Belt", gear.Belt), Part("Treads", gear.Treads))
        {
            LocalPosition = new(side * gear.Gauge / 2f, 0f, 0f),
        };
        for (var i = 0; i < gear.Wheels; i++) track.Add(Part("Wheel", gear.Wheel)).LocalPosition = gear.WheelAt(i);
        return track;
    }

    static Entity Part(string name, Mesh mesh, params ReadOnlySpan<SceneItem> children) =>
        new Entity(name, new MeshRenderer(mesh)).With(children);
}
