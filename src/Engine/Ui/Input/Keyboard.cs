namespace VelvetChair.Engine.Ui;

/// <summary>A key that the game answers.</summary>
public enum Key
{
    Escape,
}

/// <summary>The keyboard. The host queues the keys pressed, and the next frame delivers them, after the pointer's events.</summary>
public static class Keyboard
{
    public static Observable<Key> Pressed => Router.Pressed;

    private static KeyRouter Router => Runtime.Local<KeyRouter>();

    public static void Press(Key key) => Router.Enqueue(key);
}
