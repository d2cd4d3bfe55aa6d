namespace PebbleDash.Ads;

/// <summary>What can happen to an ad, as the analytics service numbers it.</summary>
public enum QeAdStatus
{
    REQUEST = 0,
    REQUEST_SUCCESS = 1,
    REQUEST_FAIL = 2,
    SHOW_SUCCESS = 3,
    SHOW_FAIL = 4,
    CLICK = 5,
    REWARD_SUCCESS = 6,
    REWARD_FAIL = 7,
    AD_ID_REQUEST = 10,
    AD_ID_REQUEST_SUCCESS = 11,
    AD_ID_REQUEST_FAIL = 12,
}
