namespace _vorn.PVP;

/// <summary>The feelings that an emoticon can show.</summary>
public enum EPvpEmoji { NONE = 0, ANGRY = 10, SAD = 11, HAPPY = 20, LIKE = 21, SMILE = 22 }
