/*
 * Tells a usable display from a missing server or missing OpenGL.
 */
namespace Stumpvale.Engine.Raylib;

public enum DisplayStatus { Ready, NoServer, NoOpenGl }
