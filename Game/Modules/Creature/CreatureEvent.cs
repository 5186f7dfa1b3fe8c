namespace Sorvanta;

/// <summary>The purchase listeners (the merge screen's buy buttons), told in registration order.</summary>
public sealed class CreatureEvent
{
    public List<ICreatureListner> listners = [];

    public void AddListner(ICreatureListner listner) => listners.Add(listner);

    public void RemoveListner(ICreatureListner listner) => listners.Remove(listner);

    /// <summary>Tells a snapshot, so a listener may add or remove itself while being told.</summary>
    public void NotifyOnCreatureBought(CreatureCatagory catagory, int count)
    {
        foreach (var l in listners.ToArray()) l.OnCreatureBought(catagory, count);
    }
}
