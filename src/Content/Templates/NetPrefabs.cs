namespace Kelmoria.Content;

/// <summary>The objects that clients spawn on each other's screens, under the resource paths that every client knows.</summary>
public static class NetPrefabs
{
    public const string Folder = NetPlayerRecource.TemplateFolder;

    /// <summary>A bot's tank of a model; a player's is under the model's own name.</summary>
    public static string BotTank(TankModel model) => Folder + BotTankName(model);

    public static string PlayerTank(TankModel model) => Folder + model;

    public static string BotTankName(TankModel model) => model + "Bot";

    public static void Register()
    {
        Templates.Register(NetworkRoom.ParticipantResource, () => Participant("NetworkPlayerResource", isBot: false));
        Templates.Register(NPCManager.BotParticipantResource, () => Participant("NetworkNPCPlayer", isBot: true));
        foreach (var model in Enum.GetValues<TankModel>())
        {
            Templates.Register(PlayerTank(model), () => Tank(model, isBot: false));
            Templates.Register(BotTank(model), () => Tank(model, isBot: true));
        }
    }

    /// <summary>A tank that knows its side from the moment it is made, which its look waits for before it shows the spawn.</summary>
    static Entity Tank(TankModel model, bool isBot) => TankTemplates.Build(model, isBot).With(new Team());

    static Entity Participant(string name, bool isBot) => new(name, new NetView { FollowsMaster = isBot }, new NetPlayerRecource { isNPC = isBot });
}
