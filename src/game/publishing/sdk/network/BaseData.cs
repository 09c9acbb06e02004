/*
 * Carries the common members of a request, which EventData and TransactionData extend with their
 * own. Some members are constants or are worked out when read; the others keep their defaults
 * until FillBaseData copies them from the core, the settings, the remote configuration and the
 * clock. That call must therefore come before the object is written out.
 */
using System.Runtime.InteropServices;

namespace NimbelSDK;

/// <summary>What every request says about the app, the device, the player and the session.</summary>
/// <remarks>A desktop has no advertising ids and no install attribution, so those members stay empty.</remarks>
public class BaseData
{
    private const string SdkVersionText = "1.0.0";

    public string Platform => "android";
    public string Idfa => "";
    public string Idfv => "";
    public string Bundle => "com.zubogames.prismpush";
    /// <summary>
    /// The part before the first underscore, so "en_US" gives "en"; a locale without one is given
    /// whole.
    /// </summary>
    public string Lang => Locale.Split('_')[0];
    public string Locale { get; private set; } = "";
    public string AppVersion { get; private set; } = "";
    public string BuildNumber => "1";
    public string DeviceCpuArch => RuntimeInformation.ProcessArchitecture.ToString();
    public string OsVersion => RuntimeInformation.OSDescription;
    public string SdkVersion => SdkVersionText;
    public string VeltrumVersion => SdkVersionText;
    public string DeviceModel => "Desktop";
    public string UserTag { get; private set; } = "";
    public long CreateDate { get; private set; }
    public long SessionId { get; private set; }
    public long RealSessionId { get; private set; }
    public float RealTimeSinceStartUp { get; private set; }
    public long FirstInstallTime { get; private set; }
    public long InstallTime => FirstInstallTime;
    public string TimezoneOffset { get; private set; } = "";
    public string UserId { get; protected set; } = "";
    public string NimbelId { get; private set; } = "";
    public string ConsentStatus { get; private set; } = "";

    /// <summary>The place of this request among those of the run.</summary>
    public int Order { get; private set; }

    public IReadOnlyList<object> MirrorData => [];
    public string Adid => "";
    public string NetworkName => "";
    public string CampaignName => "";
    public string AdgroupName => "";
    public string CreativeName => "";
    public double UaCost => 0;

    /// <summary>
    /// Takes a snapshot that does not follow later changes. Each call also uses up a number of the
    /// run's order, so filling the same object twice overwrites its place and leaves a gap.
    /// </summary>
    public void FillBaseData(long sessionId)
    {
        var core = NimbelCore.Instance;
        Locale = core.Settings.Locale;
        AppVersion = World.Current.Settings.AppVersion;
        UserTag = RemoteConfig.GetInstance().UserTag;
        CreateDate = Utils.Timestamp();
        // Chosen by the caller, whereas the real session id is the count of launches, starting at
        // 1.
        SessionId = sessionId;
        RealSessionId = core.RealSessionId;
        RealTimeSinceStartUp = (float)Time.UnscaledElapsed;
        FirstInstallTime = core.Installation.FirstOpenTime;
        // The offset in force now, daylight saving included, as a time span: two hours ahead of
        // UTC gives "02:00:00".
        TimezoneOffset = Time.Clock.GetLocalNow().Offset.ToString();
        UserId = NimbelId = core.UserId;
        ConsentStatus = core.Consent.Status;
        // The counter lives in memory, so the first request filled in a run gets 0.
        Order = core.TakeEventOrder();
    }
}
