namespace Vornik.Game.General;

/// <summary>The game's one instance of a type, made when it is first asked for.</summary>
public static class SingletonHolder<T> where T : class, new()
{
    public static T Instance => World.Current.Shared<T>();
}
