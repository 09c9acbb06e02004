namespace ZuboGames.Game.Boosters;

/// <summary>The vacuum as the board sees it: the mouth that takes the groups which have given up their cells.</summary>
public interface IColorVacuum
{
    void VacuumBlockGroup(BlockGroup blockGroup);
}
