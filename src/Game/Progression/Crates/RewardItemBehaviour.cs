namespace Kelmoria.Game;

/// <summary>A reward card or summary card of the crate panel: it announces itself to the panel and shows its amount.</summary>
public sealed class RewardItemBehaviour : Component
{
    public string _name = "";
    public bool _summaryItem;
    public int currencyAmount;
    public Label? currencyAmountText;
    public bool _setupDone;

    protected override void OnEnable()
    {
        if (_setupDone) return;
        RewardChestManager.instance?.AddRewardObject(Entity, _name);
        _setupDone = true;
        Entity.Active = false;
    }

    public void SetValues(int value)
    {
        currencyAmount = value;
        currencyAmountText?.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (_summaryItem) Entity.Active = true;
    }
}
