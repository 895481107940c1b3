/*
 * Keys a door's sockets and tells the pocket which heart was collected.
 */
namespace Talvore.InLevel;

public enum CrystalHeartType { Left, Up, Right }
