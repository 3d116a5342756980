namespace Vell;

// The rows of the sequencer's table. Times are seconds from its start.

public readonly record struct MovieSoundData(RangeStructure PlayRange, AudioClip? Clip, bool IsLoop = false);

public readonly record struct MovieCameraData(
    RangeStructure ActiveRange,
    Transform? Target = null,
    Vector3 StartPosition = default,
    Vector3 EndPosition = default
);

public readonly record struct MovieTextData(UiText TargetText, IReadOnlyList<MovieTextActiveData> ActiveDatas);

public readonly record struct MovieTextActiveData(RangeStructure ActiveRange, string TextKey);

public readonly record struct MovieImageData(UiImage TargetImage, IReadOnlyList<MovieImageActiveData> ActiveDatas);

public readonly record struct MovieImageActiveData(
    RangeStructure ActiveRange,
    Color ImageColor,
    Sprite? ImageSprite = null
);

public readonly record struct MovieObjectActiveData(RangeStructure ActiveRange, SceneObject ActiveObject);

public readonly record struct MovieObjectMoveData(
    Transform MoveObject,
    AnimationManager ObjectAnimation,
    IReadOnlyList<MoveObjectData> MovePoints
);

/// <summary>A point of a path, and the seconds to the next one; 0 jumps there.</summary>
public readonly record struct MoveObjectData(float Time, Transform Point, AnimationClip Animation);
