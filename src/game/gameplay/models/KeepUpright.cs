namespace ZuboGames.Game.Models;

/// <summary>Undoes the turns and mirrors of its node's ancestors.</summary>
public sealed class KeepUpright : Component
{
    protected override void OnLateUpdate()
    {
        Node.Rotation = Quaternion.Identity;
        Node.LocalScale *= Vector3.CopySign(Vector3.One, Node.WorldScale);
    }
}
