namespace Vell.Tools;

/// <summary>The frame that asks for the settings does a long piece of work before it asks.</summary>
public sealed class RequestPlant : Plant
{
    public static readonly TimeSpan Stall = TimeSpan.FromMilliseconds(400);

    public override string Name => "request";

    public override string[] Scenarios => ["scene-change"];

    public override void AsSceneIsAsked(string scene)
    {
        if (scene == MenuScenes.Settings)
            Thread.Sleep(Stall);
    }
}
