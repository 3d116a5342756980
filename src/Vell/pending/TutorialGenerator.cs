/*
 * A component type of its own, not an EnemyGenerator, which TutorialFloorManager.SetGenerator
 * takes.
 */
namespace Vell;

public class TutorialGenerator : DisposeBase;
