namespace NimbelSocial;

/// <summary>A request's envelope, filled as it is made.</summary>
public abstract class FilledBaseData : BaseData
{
    protected FilledBaseData() => FillBaseData(NimbelCore.Instance.SessionStartTime);
}

/// <summary>The envelope of most social requests, which also carries an id.</summary>
internal class SocialBaseData : FilledBaseData
{
    public long RequestId { get; } = Utils.Timestamp();
}
