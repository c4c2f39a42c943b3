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
            Templates.Register(PlayerTank(model), () => TankTemplates.Build(model, isBot: false));
            Templates.Register(BotTank(model), () => TankTemplates.Build(model, isBot: true));
        }
    }

    static Entity Participant(string name, bool isBot) => new(name, new NetView(), new NetPlayerRecource { isNPC = isBot });
}
