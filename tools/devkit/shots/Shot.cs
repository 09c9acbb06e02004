using System.Reflection;

namespace PrismPush.DevKit;

/// <summary>A script that takes pictures. Its group is the name of its class: "shop" for ShopShots.</summary>
internal sealed record Shot(string Group, IReadOnlyList<string> Pictures, Action<ShotCamera> Play)
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. from type in typeof(Shot).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let mark = method.GetCustomAttribute<ShotAttribute>()
           where mark is not null
           orderby type.Name
           let name = type.Name.Replace("Shots", "").ToLowerInvariant()
           select new Shot(name, mark.Pictures, method.CreateDelegate<Action<ShotCamera>>()),
        .. Levels.LevelsShots.All,
    ];

    /// <summary>The pictures that a name asks for: all of them if it is the group's, else those that begin with it.</summary>
    public IEnumerable<string> PicturesCalled(string name) => Pictures.Where(picture =>
        Group.Equals(name, StringComparison.OrdinalIgnoreCase) || picture.StartsWith(name, StringComparison.OrdinalIgnoreCase));
}
