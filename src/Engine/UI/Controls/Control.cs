namespace Kelmoria.Engine;

/// <summary>Something that the player operates. Its whole box catches the pointer.</summary>
public abstract class Control : UiComponent
{
    public bool Interactable { get; set; } = true;

    /// <summary>Running, interactable, and in no locked group.</summary>
    public bool Responds
    {
        get
        {
            for (var entity = Entity; entity is not null; entity = entity.Parent)
            {
                if (entity.Find<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            }
            return IsRunning && Interactable;
        }
    }

    internal virtual bool CatchesPointer => true;
}
