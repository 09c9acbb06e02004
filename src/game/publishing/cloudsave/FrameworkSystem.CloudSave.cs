/*
 * Forwards load requests to the cloud storage with a fresh ServerSaveData as the schema, and save
 * requests without one.
 */
namespace ZuboGames.Systems.Publishing;

public sealed partial class FrameworkSystem
{
    private static void OnLoadServerData(LoadServerDataEvent _) => Nimbel.LoadStorage(new ServerSaveData());

    private static void OnSaveServerData(SaveServerDataEvent _) => Nimbel.SaveStorage();

    private static void SetCollectibleChanges() => CurrencyChangedFromServerEvent.Create().Send();
}
