namespace Brimlow.Engine;

/// <summary>A piece of the program with work to do at the stages of start-up, listed here in order.</summary>
public interface IModule
{
    void BeforeSplash() { }

    void BeforeScene() { }

    Node? BuildScene() => null;

    void AfterScene() { }
}
