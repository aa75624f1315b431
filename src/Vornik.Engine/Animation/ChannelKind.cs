/*
 * Picks the case by which Channel reads, writes and blends values.
 */
namespace Vornik.Engine.Animation;

internal enum ChannelKind { Position, Rotation, Scale, Active, Property }
