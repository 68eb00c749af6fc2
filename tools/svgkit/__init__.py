"""Shared SVG kit of the art generators: one palette, number formatting and two writers.

markup: builds elements as strings and composes them (UI art, tools/artgen).
pen:    draws onto a canvas with nested groups (kitchen art, tools/kitchenart).
"""
