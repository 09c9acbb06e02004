namespace ZuboGames.Utility.Extentions;

/// <summary>Changes how see-through a colour is.</summary>
public static class ColorExtentions
{
    public static Color SetAlpha(this Color color, float alpha) => color with { A = alpha };
}
