/*
 * Names the curves that EaseCurves.Evaluate turns into formulas for a Tween.
 */
namespace Stumpvale.Engine;

public enum Ease { Linear, OutQuad, InOutQuad, OutCubic, OutBack }
