namespace ZuboGames.Game.Hud;

/// <summary>How a level's hardness is told, wherever the level is shown.</summary>
public static class HardnessLooks
{
    extension(Hardness hardness)
    {
        /// <summary>Empty for a normal level.</summary>
        public string Caption => hardness switch
        {
            Hardness.Hard => "HARD",
            Hardness.VeryHard => "SUPER HARD",
            _ => "",
        };

        /// <summary>The colour of a hard level, or the one given for a normal level.</summary>
        public Hue HueOr(Hue normal) => hardness switch
        {
            Hardness.Hard => Hue.Purple,
            Hardness.VeryHard => Hue.Red,
            _ => normal,
        };
    }
}
