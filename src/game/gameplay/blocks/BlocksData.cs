namespace ZuboGames.Game.Blocks;

/// <summary>Turns a colour's number into its look. A replayed level deals the looks out anew, which changes no match.</summary>
public sealed partial class BlocksData
{
    private const int FirstSeed = 7481;

    private BlockData[] _dealt = Looks;

    public static int DataCount => Looks.Length;

    public BlockData GetBlockData(int blockType) => _dealt[blockType];

    public void SetRandomColors(bool isRandom, int loopCount)
    {
        _dealt = [.. Looks];
        if (isRandom)
        {
            _dealt.Shuffle(FirstSeed + 2 * loopCount);
        }
    }
}
