namespace Integration.Remote;

/// <summary>
/// The whole numbers with which the game works as the keyed property means: its own value, or every number of a keyed
/// list. A remote value with a number outside is unusable.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class RemoteRangeAttribute(int least, int most) : Attribute
{
    public int Least => least;
    public int Most => most;

    public bool Contains(int value) => value >= least && value <= most;
}
