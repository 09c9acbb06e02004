namespace ZuboGames.Systems.Events;

/// <summary>Lets a send be written on the event itself.</summary>
public static class EventExtensions
{
    public static void Send<T>(this T news) where T : CustomEvent => EventManager.Send(news);
}
