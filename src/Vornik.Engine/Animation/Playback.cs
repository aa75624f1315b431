/*
 * Tells apart three ways of playing: Loop, Hold and Once.
 */
namespace Vornik.Engine.Animation;

internal enum Playback { Loop, Hold, Once }
