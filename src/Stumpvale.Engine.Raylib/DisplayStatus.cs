/*
 * Tells readiness apart from three other display outcomes.
 */
namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Ready comes first, so an unassigned field reads as Ready.
/// </summary>
public enum DisplayStatus { Ready, NotSet, NoServer, NoOpenGl }
