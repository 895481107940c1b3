/*
 * Keys for the viewpoints that VirtualCamera looks up and switches between.
 */
namespace Talvore.Camera;

public enum VirtualCameraType
{
    Idle = 0,
    Walk = 1,
    Run = 2,
    SitWalk = 3,
    AimIdle = 4,
    AimWalk = 5,
    Jump = 6,
    Die = 7,
    ReadBook = 8,
    MinigameRopeFindPath = 9,
}
