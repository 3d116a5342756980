namespace Vell;

/// <summary>A point-in-rectangle test that counts the edges as inside.</summary>
public static class TouchInsideRect
{
    public static bool CheckTouch(Vector2 size, Vector2 centerPos, Vector2 touchPos) =>
        new UiBox(centerPos - size / 2, centerPos + size / 2).Contains(touchPos);
}
