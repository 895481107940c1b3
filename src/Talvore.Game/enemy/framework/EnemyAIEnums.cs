/*
 * Names the choices that enemy code shares; the values follow the order of the names, so inserting
 * one shifts those after it.
 */
namespace Talvore.EnemyAI;

public enum EnemyBodyType { Head, Spine, Arm, Leg }

public enum EnemyBodySide { Left, Right, Middle }

public enum EnemyAISpeed { Normal, Faster, MuchFaster, SuperFast, UltraFast }

public enum EnemyAIHealthState { Quarter, Half, ThreeQuarters, Full }

public enum EnemyAIDirectionType { LeftFar, LeftFront, RightFar, RightFront, Back, Front }

public enum EffectorOffsetType { Effector_1, Effector_2 }
