namespace Vell;

static class OwnMaterials
{
    /// <summary>The material copy of the model or renderer that a driver sits on, so that its changes reach no other object.</summary>
    public static Material OwnMaterial(this Component driver) =>
        Skin.Of(driver.Owner)?.Material ?? throw new InvalidOperationException($"{driver.Owner.Path} has no model.");
}
