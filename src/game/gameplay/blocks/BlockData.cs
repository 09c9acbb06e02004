namespace ZuboGames.Game.Blocks;

/// <summary>How one colour looks on each kind of piece.</summary>
public sealed record BlockData(
    Material Material,
    Color OutlineColor,
    Material GateMaterial,
    Material GateArrowMaterial,
    Material RopeMaterial,
    Material PathMaterialIn);
