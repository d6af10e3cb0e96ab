/*
 * Lists three weights of type, from lightest to heaviest.
 */
namespace Stumpvale.Engine;

public enum FontWeight { Regular, Bold, Black }
