namespace Velloway.Ui.Legacy;

/// <summary>The data behind one item of a legacy screen.</summary>
public abstract class CustomUIItemData(string id)
{
    public string ID { get; } = id;

    /// <summary>What kind of item it is.</summary>
    public virtual int Type => 0;
}
