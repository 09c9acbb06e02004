namespace NimbelSDK;

/// <summary>Follows one full-screen ad from its request to its end, for the publisher's placement analytics.</summary>
internal abstract class AdTracker(string eventPrefix)
{
    private string _mediationInfo = "";
    private Result _result = Result.Unknown;

    protected enum Result { Unknown = -1, Success, LoadFailed, ShowFailed }

    /// <summary>Made on first use, since most requests never lead to a report.</summary>
    public string AdUuid => field ??= Utils.NewUlid();

    /// <summary>Where in the game the ad was asked for, as parameters of an event.</summary>
    public abstract IEnumerable<(string Key, string Value)> Placement { get; }

    public void VideoAdReady(AdInfo ad) => _mediationInfo = $"{ad.CreativeId}|{ad.NetworkName}|{ad.Placement}";

    public void VideoFailedToLoad() => _result = Result.LoadFailed;

    public void VideoFailedToPlay() => Send("show_failed", Result.ShowFailed);

    public void VideoShown(AdInfo ad)
    {
        VideoAdReady(ad);
        _result = Result.Success;
    }

    /// <summary>The ad has earned its revenue, whatever failed before it.</summary>
    public void Impression() => _result = Result.Success;

    protected void Send(string step, Result? result = null)
    {
        _result = result ?? _result;
        var parameters = ZuboEvent.Params.New();
        foreach (var (key, value) in Placement)
        {
            parameters.Set(key, value);
        }

        parameters.Set("mediation_info", $"{_mediationInfo}|{AdUuid}").Set("result", (int)_result);
        Nimbel.EventAtCurrentLevel(eventPrefix + step, parameters);
    }
}
