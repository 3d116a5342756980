namespace Vell;

/// <summary>An item that lies on the floor.</summary>
public sealed class ItemObject : Pickup
{
    const float DistanceFromGoal = 2;

    Sprite? _Sprite;

    public sealed class Factory : TemplateFactory<ItemObject>;

    public required MeshRenderer _Icon { get; init; }

    public EnumItemId Id
    {
        get;
        set
        {
            field = value;
            if (value != EnumItemId.None)
                ShowIcon(Resources.Load<SpriteAtlas>(ItemIconSpritePath)?.GetSprite(value.ToString()));
        }
    }

    /// <summary>How many it gives. With 0 a weapon gives part of a pack.</summary>
    public int Value { get; set; } = 1;

    public void DebugGetItem() => Collect(0);

    protected override void Touch(SceneObject other)
    {
        if (other.HasTag(Tags.Player))
            Collect(Value);
        else if (other.HasTag(Tags.GoalPosition))
            DriftOutOf(other.Transform.Position);
    }

    void Collect(int count)
    {
        if (Take())
            _GameMain.GetItem(Id, _Sprite, count);
    }

    /// <summary>An item on the goal could not be reached without leaving the floor.</summary>
    void DriftOutOf(Vector3 goal)
    {
        var away = (Transform.Position - goal).Flat.Normalized;
        var target = goal + (away == Vector3.Zero ? Vector3.Back : away) * DistanceFromGoal;
        InGravityField(target with { Y = _OriginPos.Y });
    }

    void ShowIcon(Sprite? sprite)
    {
        _Sprite = sprite;
        _Icon.Enabled = sprite is not null;
        _Icon.Material.Texture = sprite?.Texture;
    }
}
