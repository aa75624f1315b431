/*
 * Tells contact reports apart, so that Component.Report can pick the handler.
 */
namespace Vornik.Engine.Physics;

internal enum ContactKind { TriggerEnter, TriggerStay, TriggerExit, CollisionEnter }
