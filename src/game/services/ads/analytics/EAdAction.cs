namespace Nerovan.Advertisement;

/// <summary>How a step of an advertisement went, as analytics name it.</summary>
public enum EAdAction { NONE, NOT_AVAILABLE, STARTED, WATCHED, CANCELED, AVAILABLE, CLICKED, DEBUG, SUCCESS }
