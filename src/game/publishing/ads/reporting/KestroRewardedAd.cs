/*
 * Keeps the category, source and item of the latest tap on a rewarded ad and offers them as
 * placement values. ShowTapped fills the three fields before it sends its step, and Placement
 * reads them anew each time, so they are empty until the first tap.
 */
using static ZuboGames.Systems.Publishing.ShowRewardedVideoEvent;

namespace NimbelSDK;

/// <summary>The tracker of a rewarded ad.</summary>
internal sealed class KestroRewardedAd() : AdTracker("ad_placement_rewarded_ad_")
{
    private string _category = "";
    private string _source = "";
    private string _item = "";

    public override IEnumerable<(string Key, string Value)> Placement =>
        [("ad_placement_source", _source), ("ad_placement_category", _category), ("ad_placement_item", _item)];

    public void ShowTapped(RewardedAdCategory category, RewardedAdSource source, string item)
    {
        // The backend spells this one category its own way.
        _category = category == RewardedAdCategory.Gatcha ? "gotcha" : category.ToString().ToSnakeCase();
        _source = source.ToString().ToSnakeCase();
        // The item goes out as given, without the snake case that the enum names get.
        _item = item;
        Send("tapped");
    }

    public void VideoSkipped() => Send("skipped", Result.Success);
}
